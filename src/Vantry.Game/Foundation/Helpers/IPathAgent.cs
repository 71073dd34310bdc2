namespace Vantry.Game;

/// <summary>Something that follows a path to a destination.</summary>
public interface IPathAgent
{
    /// <summary>Whether the path is still being worked out.</summary>
    bool PathPending { get; }

    /// <summary>Whether the path reaches the destination.</summary>
    bool PathComplete { get; }

    float RemainingDistance { get; }

    float StoppingDistance { get; }
}
