namespace Vantry.ContentBuilder;

/// <summary>A piece of music or an effect, as read from its notes.</summary>
internal sealed class Score
{
    /// <summary>Beats in a minute.</summary>
    public double Tempo { get; set; } = 120;

    public double BeatsInBar { get; set; } = 4;

    public bool Loops { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Reverb { get; set; } = 0.2;

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    public double Peak { get; set; } = -6;

    public List<ScoreVoice> Voices { get; } = [];

    public double Beats => Voices.Max(voice => voice.Beats);

    public double SecondsPerBeat => 60 / Tempo;
}
