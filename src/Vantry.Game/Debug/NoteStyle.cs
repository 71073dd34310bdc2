namespace Vantry.Game;

/// <summary>How a note's label is drawn: its text on a plain background, wrapped from the upper left.</summary>
public readonly record struct NoteStyle(Color TextColor, float FontSize, bool Bold, Insets Padding);
