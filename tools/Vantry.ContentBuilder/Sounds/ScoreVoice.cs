namespace Vantry.ContentBuilder;

/// <summary>What one instrument plays in a score.</summary>
/// <param name="line">Where it is declared.</param>
internal sealed class ScoreVoice(Instrument instrument, int line)
{
    public Instrument Instrument => instrument;

    public int Line => line;

    public double Volume { get; set; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public double Pan { get; set; }

    /// <summary>The beats of a note that gives no length of its own.</summary>
    public double Step { get; set; } = 1;

    public List<Note> Notes { get; } = [];

    /// <summary>The length, rests included.</summary>
    public double Beats { get; set; }
}
