namespace Vantry.Services;

/// <summary>A named place in the game at which the offerwall can appear.</summary>
public sealed class OfferwallPlacement(string name)
{
    public string Name => name;

    /// <summary>Kept current by the service.</summary>
    public bool IsContentReady { get; set; }
}
