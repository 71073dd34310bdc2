namespace Vantry.ContentBuilder;

/// <param name="Start">In beats from the start of its voice.</param>
/// <param name="Frequency">In hertz.</param>
internal readonly record struct Note(double Start, double Beats, double Frequency);
