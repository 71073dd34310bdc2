namespace Vantry.Game;

/// <summary>Plays a sound when the button on its node is clicked.</summary>
public sealed class ButtonSE : Component
{
    /// <summary>The default tap sound when absent.</summary>
    [Authored]
    public AudioClip? SE { get; set; }

    protected override void OnStart() =>
        Get<Button>().Clicked += () => AudioManager.Instance.PlaySE(SE ?? AudioManager.Instance.DefaultTapSE);
}
