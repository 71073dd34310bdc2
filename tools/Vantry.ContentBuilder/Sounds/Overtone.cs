namespace Vantry.ContentBuilder;

/// <summary>One of the sine waves that make up an instrument's tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third, on the A above middle C.</param>
/// <param name="Pan">Added to the voice's, to give the tone width.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay, double Pan = 0);
