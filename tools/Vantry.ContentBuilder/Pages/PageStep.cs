/*
 * Holds the web pages to what the game can show and copies them to the served folder. One job does
 * it all: Build reports the required pages that are missing, then goes through the files, sending
 * each .html file to Check before its bytes are written. Check parses the page as XML and compares
 * its elements, attributes and links with what is allowed. Faults carry the file and, where there
 * is one, the line.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vantry.ContentBuilder;

/// <summary>Checks the news, help and privacy pages, and copies them to where the server finds them.</summary>
public sealed class PageStep : IContentStep
{
    private const string Folder = "pages";

    // What the game's web view can draw, and the head that a browser needs.
    private static readonly string[] s_elements =
        ["html", "head", "meta", "title", "link", "body", "h1", "h2", "p", "ul", "ol", "li", "a"];

    private static readonly string[] s_attributes = ["lang", "charset", "rel", "href"];

    /// <summary>The pages that the game opens.</summary>
    public static IEnumerable<string> RequiredPages =>
        from page in (string[])["privacypolicy", "privacypolicy_en", .. LocalizedPages]
        select $"{Folder}/{page}/index.html";

    /// <summary>
    /// Three pages for each language. A suffix "en" would give "production/en",
    /// "production/en/support" and "production/en/migration", which RequiredPages turns into paths
    /// such as "pages/production/en/index.html".
    /// </summary>
    private static IEnumerable<string> LocalizedPages =>
        from language in Enum.GetValues<Language.Type>().Select(Language.ConvertTypeToSuffix)
        from page in (string[])["", "/support", "/migration"]
        select $"production/{language}{page}";

    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job(Folder, Build)];

    private static void Build(JobContext job)
    {
        // The required pages follow from the languages in code, so that code is an input of this
        // job as much as the pages are.
        job.DependOnCodeOf(typeof(Language));
        var files = job.Files(Folder);
        // Compares whole paths as text, so a page in the wrong folder or with other capitals
        // counts as missing.
        foreach (var missing in RequiredPages.Except(files))
            job.Fault(missing, 0, "The game opens this page, but it is missing.");

        foreach (var file in files)
        {
            if (Path.GetExtension(file) == ".html")
                job.Attempt(file, () => Check(job, file, files));
            else if (Path.GetExtension(file) != ".css")
                job.Fault(file, 0, "Only .html and .css files are served.");
            job.Write(ContentFolder.Served + file, job.ReadBytes(file));
        }
    }

    private static void Check(JobContext job, string file, IReadOnlyList<string> files)
    {
        foreach (var element in Parse(job, file).Descendants())
        {
            // The number is there only because Parse asks for line information when it loads the
            // page.
            var line = ((IXmlLineInfo)element).LineNumber;
            // Capitals count: <P> is reported although <p> is allowed.
            if (!s_elements.Contains(element.Name.LocalName))
                job.Fault(file, line, $"The game's web view cannot draw <{element.Name}>.");
            foreach (var attribute in element.Attributes().Where(found => !s_attributes.Contains(found.Name.LocalName)))
                job.Fault(file, line, $"The game's web view does not know the attribute '{attribute.Name}'.");
            if (element.Attribute("href")?.Value is { } link && !LeadsSomewhere(link, file, files))
                job.Fault(file, line, $"'{link}' is neither a file among the pages nor an https address.");
        }
    }

    /// <summary>
    /// A page has to be well-formed XML, so a tag left open, which a browser would forgive, is a
    /// fault here.
    /// </summary>
    private static XDocument Parse(JobContext job, string file)
    {
        try
        {
            // The reader's default is to refuse any document type, so without this a page that
            // starts with <!DOCTYPE html> would fail.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var reader = XmlReader.Create(new StringReader(job.ReadText(file)), settings);
            return XDocument.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    private static bool LeadsSomewhere(string link, string file, IReadOnlyList<string> files) =>
        link.StartsWith("https://", StringComparison.Ordinal)
        || (Uri.TryCreate(new Uri($"http://host/{file}"), link, out var target)
            && files.Any(other => target.AbsoluteUri == $"http://host/{other}"));
}
