namespace Vantry.Game;

/// <summary>The game's one way to the store.</summary>
public sealed class IapManager : Component
{
    /// <summary>Whether the store has been asked to start.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The products come from the tables, so until those are there this does nothing.</summary>
    public void Initialize() => IsStarted |= MasterData.HasData;
}
