namespace Vantry.ContentBuilder;

/// <summary>One text of one language.</summary>
/// <param name="IsBuiltIn">Whether it ships with the program, to be shown before the first download.</param>
public sealed record TextEntry(string Key, string Text, bool IsBuiltIn, int Line);
