namespace Vantry.Game;

/// <summary>Plays the music and the sound effects for the whole run, at the volumes the player chose.</summary>
public sealed partial class AudioManager : Component
{
    public const string SEVolumeKey = "se_volume";
    public const string BGMVolumeKey = "bgm_volume";

    public static readonly Template<AudioManager> Template = new(() =>
        new Node(nameof(AudioManager)) { Tag = Constant.Tag.AudioManager }.Add(new AudioManager
        {
            PuzzleBgms = [.. Enumerable.Range(0, PuzzleBgmCount).Select(n => App.Resources.Sound($"bgm_puzzle_{n}"))],
            DefaultTapSE = App.Resources.Sound("se_tap"),
            DefaultHideSE = App.Resources.Sound("se_hide"),
        }));

    private const int PuzzleBgmCount = 3;

    private static readonly PerRun<AudioManager?> s_instance = new();

    private AudioSource _seSource = null!;

    // The two change places when a fade ends. During one, the current source is the one that is fading out.
    private AudioSource _current = null!;
    private AudioSource _other = null!;
    private Routine? _bgmFadeRoutine;
    private AudioClip? _pausedBGM;
    private bool _hasPlayedMusic;

    /// <summary>The live manager. It is made after the first scene's creation hooks, before any start hook.</summary>
    public static AudioManager Instance =>
        s_instance.Value ?? throw new InvalidOperationException("The audio manager has not been created yet.");

    /// <summary>The music of the puzzles, indexed by a spot's <see cref="SpotData.bgm_id"/>.</summary>
    [Authored]
    public IReadOnlyList<AudioClip> PuzzleBgms { get; set; } = [];

    [Authored]
    public AudioClip? DefaultTapSE { get; set; }

    [Authored]
    public AudioClip? DefaultHideSE { get; set; }

    public AudioGroup BGMMixerGroup { get; private set; } = null!;

    public AudioGroup SEMixerGroup { get; private set; } = null!;

    /// <summary>Plays a clip once, over any other effect.</summary>
    public void PlaySE(AudioClip? se) => _seSource.PlayOneShot(se);

    public void PlayTapSE() => PlaySE(DefaultTapSE);

    public void PlayHideSE() => PlaySE(DefaultHideSE);

    protected override void OnCreate()
    {
        BGMMixerGroup = AddGroup(Group.BGM, BGMVolumeKey);
        App.Audio.DefaultGroup = SEMixerGroup = AddGroup(Group.SE, SEVolumeKey);
        _current = Node.Add(new AudioSource { Loop = true, Group = BGMMixerGroup });
        _other = Node.Add(new AudioSource { Loop = true, Group = BGMMixerGroup });
        _seSource = Node.Add(new AudioSource { Group = SEMixerGroup });
        s_instance.Value = this;
        ApplyStartingVolumes();
    }

    private static AudioGroup AddGroup(string name, string volumeKey)
    {
        App.Audio.AddGroup(name, volumeKey);
        return App.Audio.FindGroup(name)!;
    }

    /// <summary>The names of the mixer's groups.</summary>
    public static class Group
    {
        public const string BGM = "BGM";
        public const string SE = "SE";
    }
}
