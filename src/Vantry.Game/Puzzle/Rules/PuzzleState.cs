namespace Vantry.Game;

/// <summary>Where a play stands. Taps, boosters and the clock act only while it is <see cref="Playing"/>.</summary>
public enum PuzzleState
{
    NotStarted,
    Playing,
    Win,

    /// <summary>The time is up, though a booster can still continue the play.</summary>
    Lose,
    Pause,
}
