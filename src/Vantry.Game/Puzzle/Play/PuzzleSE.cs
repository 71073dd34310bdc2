namespace Vantry.Game;

/// <summary>The sounds of a play. Each starts over when it is played again.</summary>
public sealed class PuzzleSE : Component
{
    private readonly Dictionary<string, AudioSource> _sources = [];

    public void PlayIncorrectTap() => Play("se_puzzle_miss");

    public void PlayCorrectItemTap() => Play("se_puzzle_find");

    public void PlayTimePenalty() => Play("se_puzzle_penalty");

    /// <summary>A hint has reached its target.</summary>
    public void PlayHint() => Play("se_puzzle_hint");

    public void PlayUseBoosterHint() => Play("se_puzzle_use_hint");

    public void PlayUseBoosterExtendTime() => Play("se_puzzle_extend");

    public void PlayDropTreasure() => Play("se_puzzle_treasure");

    private void Play(string sound)
    {
        if (!_sources.TryGetValue(sound, out var source))
            _sources[sound] = source = Node.Add(new AudioSource { Clip = App.Resources.Sound(sound) });
        source.Play();
    }
}
