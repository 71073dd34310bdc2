/*
 * Turns HTML into a flat list of blocks by walking the parsed tree depth first. Text gathers in
 * _text and its links in _links until a block element or list item begins or ends; EndBlock then
 * makes one PageBlock of them and empties both. What the surrounding elements decide travels down
 * as a Context value, so a branch changes only its own copy, while the buffers, the blocks and the
 * waiting marker are shared by the whole walk.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Vantry.Services;

/// <summary>Takes the text and the links out of a page. It runs no script and fetches no style or picture.</summary>
public sealed class PageReader
{
    // Far beyond any page written by hand; a hostile one must not overflow the stack.
    private const int DeepestNesting = 100;

    private readonly Uri _address;
    private readonly List<PageBlock> _blocks = [];
    private readonly StringBuilder _text = new();
    private readonly List<PageLink> _links = [];
    /// <summary>
    /// Waits for the next block that has text, which uses it up: of two paragraphs in one item,
    /// only the first is marked.
    /// </summary>
    private string _marker = "";

    private PageReader(Uri address) => _address = address;

    /// <param name="address">What the page's links are relative to.</param>
    public static IReadOnlyList<PageBlock> Read(string html, Uri address)
    {
        using var document = new HtmlParser().ParseDocument(html);
        var reader = new PageReader(address);
        if (document.Body is { } body)
            reader.ReadBlock(body, outer: default, inner: default);
        return reader._blocks;
    }

    private void ReadChildren(IElement parent, Context context)
    {
        // The context is a copy, so this counts the depth of one branch, not the elements read.
        // Whatever lies deeper than the limit is left out of the result.
        if (++context.Nesting > DeepestNesting)
            return;

        var items = 0;
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText text)
                Append(text.Data, context.Url);
            else if (child is IElement { LocalName: "li" } item)
                ReadItem(item, context, parent.LocalName == "ol" ? $"{++items}." : "•");
            else if (child is IElement element)
                ReadElement(element, context);
        }
    }

    private void ReadElement(IElement element, Context context)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "template":
                break;
            case "br":
                _text.Append('\n');
                break;
            // A link without a usable address falls to the default case, which keeps its words as
            // plain text.
            case "a" when Uri.TryCreate(_address, element.GetAttribute("href"), out var target):
                ReadChildren(element, context with { Url = target.AbsoluteUri });
                break;
            case "h1":
                ReadBlock(element, context, context with { Kind = PageBlockKind.Title });
                break;
            case "h2" or "h3" or "h4" or "h5" or "h6":
                ReadBlock(element, context, context with { Kind = PageBlockKind.Heading });
                break;
            case "ul" or "ol":
                ReadBlock(element, context, context with { Depth = context.Depth + 1 });
                break;
            case "p" or "div" or "section" or "article" or "header" or "footer" or "blockquote" or "tr" or "hr":
                ReadBlock(element, context, context);
                break;
            default:
                ReadChildren(element, context);
                break;
        }
    }

    private void ReadItem(IElement item, Context context, string marker)
    {
        // Text before the item must be closed first, or it would take the item's marker.
        EndBlock(context);
        _marker = marker;
        ReadBlock(item, context, context);
        // An item without text must not pass its marker on to whatever follows the list.
        _marker = "";
    }

    private void ReadBlock(IElement element, Context outer, Context inner)
    {
        // Waiting text belongs to the surroundings: "a", a heading "b" and "c" in one div give a
        // paragraph, a heading and a paragraph.
        EndBlock(outer);
        ReadChildren(element, inner);
        EndBlock(inner);
    }

    private void Append(string source, string? url)
    {
        var start = _text.Length;
        foreach (var character in source)
        {
            // A run of white space becomes one space, and none at the start or after a line break.
            // The test looks at _text, so it also works across neighbouring elements.
            if (character is not (' ' or '\t' or '\r' or '\n'))
                _text.Append(character);
            else if (_text is [.., not (' ' or '\n')])
                _text.Append(' ');
        }

        if (url is not null && _text.Length > start)
            _links.Add(new PageLink(start, _text.Length, url));
    }

    private void EndBlock(Context context)
    {
        // Only the end is trimmed, since cutting the start would shift the links' indices. A link
        // over "here " at 4 to 9 in "see here " is cut to end at 8.
        var text = _text.ToString().TrimEnd();
        if (text.Length > 0)
        {
            var links = _links.Select(link => link with { End = Math.Min(link.End, text.Length) });
            _blocks.Add(new PageBlock(context.Kind, text, [.. links], context.Depth, _marker));
            _marker = "";
        }

        _text.Clear();
        _links.Clear();
    }

    /// <summary>What the elements around a piece of text make of it.</summary>
    private record struct Context(PageBlockKind Kind, int Depth, string? Url, int Nesting);
}
