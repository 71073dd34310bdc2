namespace Vantry.Engine;

/// <summary>Moves the tweens on once a frame, in the order they were made.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Find(object target)
    {
        List<Tween> found = [];
        foreach (var tween in _tweens)
        {
            if (tween is { IsActive: true, IsNested: false })
                tween.Collect(target, found, includeCompleted: false);
        }

        return found;
    }

    public void Advance()
    {
        var (gameTime, realTime) = (App.Clock.Time, App.Clock.RealTime);

        // Those that a callback makes start in the next frame, so a chain of them cannot hold this one up.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false, CreatedAt: var created } tween)
                tween.Seek(tween.UsesRealTime ? realTime - created.RealTime : gameTime - created.GameTime);
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
