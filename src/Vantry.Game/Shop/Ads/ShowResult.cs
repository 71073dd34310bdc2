namespace Vantry.Game;

/// <summary>How a store promotion has ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
