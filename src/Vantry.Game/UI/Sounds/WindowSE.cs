namespace Vantry.Game;

/// <summary>Plays sounds when the window on its node has appeared, and when it starts to hide.</summary>
public sealed class WindowSE : Component
{
    [Authored]
    public AudioClip? ShowSE { get; set; }

    /// <summary>The default hide sound when absent.</summary>
    [Authored]
    public AudioClip? HideSE { get; set; }

    protected override void OnStart()
    {
        foreach (var window in Node.Components.OfType<IWindow>())
        {
            window.OnPostShow += () => AudioManager.Instance.PlaySE(ShowSE);
            window.OnPreHide += () => AudioManager.Instance.PlaySE(HideSE ?? AudioManager.Instance.DefaultHideSE);
        }
    }
}
