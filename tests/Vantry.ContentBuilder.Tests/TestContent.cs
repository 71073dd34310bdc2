/*
 * Gives each content test a throwaway folder and runs the real build over it with the steps the
 * test passed in. A test writes its sources with Write, builds with Build or TryBuild, then
 * inspects the output with Read. The folder stays the same between builds, so a later build meets
 * what an earlier one left behind.
 */
namespace Vantry.ContentBuilder.Tests;

/// <summary>A content folder of a test's own, with an icon package of one icon: "square", in pure green.</summary>
internal sealed class TestContent : IDisposable
{
    private readonly TemporaryFolder _temporary = new();
    private readonly IContentStep[] _steps;

    public TestContent(params IContentStep[] steps)
    {
        _steps = steps;
        Folder = new ContentFolder(_temporary.Path);
        // Must come after Folder is set, because Write resolves its path through it.
        Write("node_modules/@iconify-json/noto/icons.json", """
            { "icons": { "square": { "body":
            "<linearGradient id='a'><stop stop-color='lime'/></linearGradient><path d='M0 0h128v128H0' fill='url(#a)'/>"
            } } }
            """);
    }

    public ContentFolder Folder { get; }

    /// <summary>
    /// The body begins on the second line of the drawing, after the opening tag.
    /// </summary>
    public static string Drawing(string attributes, string body = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>\n{body}</svg>";

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Folder.FullPath(path))!);
        File.WriteAllText(Folder.FullPath(path), text);
    }

    public byte[] Read(string path) => File.ReadAllBytes(Folder.FullPath(path));

    public BuildResult TryBuild() => ContentBuild.Run(Folder, _steps);

    /// <returns>The jobs that ran.</returns>
    public IReadOnlyList<string> Build()
    {
        // A fault fails the test here; tests that expect faults call TryBuild instead.
        var result = TryBuild();
        Assert.Empty(result.Faults);
        return result.JobsRun;
    }

    public void Dispose() => _temporary.Dispose();
}
