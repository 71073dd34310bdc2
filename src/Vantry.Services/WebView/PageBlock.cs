namespace Vantry.Services;

/// <summary>A run of text that starts on a line of its own.</summary>
/// <param name="Depth">How many lists it lies in.</param>
/// <param name="Marker">The bullet or number before the first text of a list's item; otherwise empty.</param>
public sealed record PageBlock(
    PageBlockKind Kind, string Text, IReadOnlyList<PageLink> Links, int Depth = 0, string Marker = "");
