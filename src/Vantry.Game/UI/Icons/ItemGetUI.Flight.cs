namespace Vantry.Game;

// The way of one icon. Lengths are world units.
public sealed partial class ItemGetUI
{
    private const int LandingPoints = 12;
    private const float LandingScatterDegrees = 15;
    private const float FirstStepSeconds = 0.001f;
    private const float HighestRestitution = 0.98f;

    // An icon stays down after a bounce that leaves it less than this share of the energy it was thrown with.
    private const float RestingEnergy = 0.1f;
    private const float ArrivalScale = 0.35f;

    /// <summary>One icon: it is thrown, bounces, rests, and flies to its counter.</summary>
    public IEnumerator<Wait> Spawn(ItemType itemType, int itemId, RectNode? startPos = null)
    {
        var icon = ItemGetIcon.Template.Instantiate(_spawnRoot);
        try
        {
            icon.IconSprite.ReplaceDroppedItem(itemType, itemId);
            icon.StartParticl();
            yield return Wait.For(Bounce(icon.Node, (startPos ?? _defaultRoot).Position));
            icon.StopParticle();
            yield return Wait.Seconds(Duration);
            yield return FlyTo(icon.Node, GetTargetTransform(itemType));
        }
        finally
        {
            icon.Node.Destroy();
        }
    }

    // It sets off sideways and rises late, so that it swings into the counter.
    private static ValueTween FlyTo(Node icon, Node target)
    {
        var (from, scale) = (icon.Position, icon.LocalScale.X);
        return Tween.Value(0, 1, Duration, progress =>
        {
            var share = new Vector2(Easing.Quadratic.In(progress), Easing.Exponential.In(progress));
            icon.Position = Vector2.Lerp(from, target.Position, share);
            icon.LocalScale = new Vector2(float.Lerp(scale, ArrivalScale, share.Y));
        });
    }

    private IEnumerator<Wait> Bounce(Node icon, Vector2 position)
    {
        var offset =
            PositionUtil.GetRandomPointInCircle(_randomPositionIndex, _radiusMin, _radiusMax, LandingScatterDegrees);
        _randomPositionIndex = (_randomPositionIndex + 1) % LandingPoints;

        var ground = position.Y + offset.Y;
        var airTime = 2 * _initialVelocityY / _gravity;
        var restitution = Math.Clamp(_restitution, 0, HighestRestitution);
        var velocity = new Vector2(offset.X / airTime, _initialVelocityY);
        var fullScale = icon.LocalScale.X;
        var elapsed = 0f;
        for (var step = FirstStepSeconds; ; elapsed += step = App.Clock.Delta)
        {
            velocity.Y -= step * _gravity;
            icon.Position = position += step * velocity;
            if (velocity.Y < 0 && position.Y < ground)
            {
                velocity *= new Vector2(restitution, -restitution);
                if (velocity.Y * velocity.Y < RestingEnergy * _initialVelocityY * _initialVelocityY)
                    yield break;
            }

            icon.LocalScale = new Vector2(fullScale * float.Lerp(_initialScale, 1, Math.Min(elapsed / airTime, 1)));
            yield return Wait.NextFrame;
        }
    }
}
