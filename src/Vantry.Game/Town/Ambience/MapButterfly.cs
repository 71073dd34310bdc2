namespace Vantry.Game;

/// <summary>Flutters round its points, and pauses at about every other. Its sprite faces right.</summary>
public sealed class MapButterfly : Component
{
    /// <summary>At least one, in its parent's space.</summary>
    [Authored]
    public IReadOnlyList<Vector2> TargetPoints { get; set; } = [];

    /// <summary>World units a second.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    protected override void OnEnable() => StartRoutine(Flutter());

    private IEnumerator<Wait> Flutter()
    {
        var index = App.Random.Range(0, TargetPoints.Count);
        while (true)
        {
            var from = Node.LocalPosition = TargetPoints[index];
            index = (index + 1) % TargetPoints.Count;
            var to = TargetPoints[index];
            Get<SpriteRenderer>().FlipX = to.X < from.X;

            // No tween, as a town left to itself makes no garbage.
            var duration = Vector2.Distance(from, to) / Speed;
            for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.Delta)
            {
                Node.LocalPosition = Vector2.Lerp(from, to, Ease.SineInOut.Apply(elapsed / duration));
                yield return Wait.NextFrame;
            }

            yield return App.Random.Range(0, 1000) > 500 ? Wait.Seconds(App.Random.Range(1f, 3f)) : Wait.NextFrame;
        }
    }
}
