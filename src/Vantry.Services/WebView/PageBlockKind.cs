namespace Vantry.Services;

/// <summary>The kinds of text that a page is made of.</summary>
public enum PageBlockKind
{
    Paragraph,
    Title,
    Heading,
}
