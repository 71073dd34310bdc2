namespace Vantry.Game;

/// <summary>Crosses the sky now and then. Its points are in its parent's space.</summary>
public sealed class MapBird : Component
{
    [Authored]
    public Vector2 SourcePoint { get; set; }

    [Authored]
    public Vector2 DestinationPoint { get; set; }

    [Authored]
    public float Duration { get; set; } = 2;

    /// <summary>The seconds before each flight.</summary>
    [Authored]
    public FloatRange Interval { get; set; } = (30, 120);

    protected override void OnEnable() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        var sprite = Get<SpriteRenderer>();
        sprite.FlipX = DestinationPoint.X < SourcePoint.X;
        while (true)
        {
            sprite.Enabled = false;
            yield return Wait.Seconds(App.Random.Range(Interval.Min, Interval.Max));

            // No tween, as a town left to itself makes no garbage.
            sprite.Enabled = true;
            for (var elapsed = 0f; elapsed < Duration; elapsed += App.Clock.Delta)
            {
                Node.LocalPosition = Vector2.Lerp(SourcePoint, DestinationPoint, elapsed / Duration);
                yield return Wait.NextFrame;
            }
        }
    }
}
