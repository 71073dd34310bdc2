namespace Vantry.Game;

/// <summary>Changes the music when its scene starts.</summary>
public sealed class BGMSetting : Component
{
    [Authored]
    public AudioClip BGM { get; set; } = null!;

    protected override void OnStart() => AudioManager.Instance.ChangeBGM(BGM);
}
