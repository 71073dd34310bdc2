namespace Vantry.Game;

public sealed partial class IapManager
{
    /// <summary>How far the store has started. A failed start stays at <see cref="Initializing"/>.</summary>
    private enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
    }
}
