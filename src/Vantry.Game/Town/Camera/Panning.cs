namespace Vantry.Game;

/// <summary>What panning a camera and panning a widget have in common.</summary>
internal static class Panning
{
    private const float RestingSpeed = 0.1f;

    /// <summary>How far a view sticks out of its content. If on both sides, the left or lower edge counts.</summary>
    public static Vector2 Overhang(Rect view, Rect content)
    {
        var before = view.Min - content.Min;
        var beyond = Vector2.Max(view.Max - content.Max, Vector2.Zero);
        return new Vector2(before.X < 0 ? before.X : beyond.X, before.Y < 0 ? before.Y : beyond.Y);
    }

    /// <summary>The same, but on an axis where the view is the larger, how far it is off a middle.</summary>
    public static Vector2 Overhang(Rect view, Rect content, Vector2 middle)
    {
        var (overhang, off) = (Overhang(view, content), view.Center - middle);
        return new Vector2(
            view.Width > content.Width ? off.X : overhang.X, view.Height > content.Height ? off.Y : overhang.Y);
    }

    /// <summary>The speed of a finger that has covered a distance since its last change.</summary>
    public static Vector2 Velocity(Vector2 distance, Touch touch) => distance / (touch.SecondsSinceChange + 0.0001f);

    /// <summary>Moves on after a flick, slowing by the same factor in every frame, however long that is.</summary>
    public static IEnumerator<Wait> Glide(Vector2 velocity, float decelerationRate, Action<Vector2> moveBy)
    {
        while (Math.Abs(velocity.X) > RestingSpeed || Math.Abs(velocity.Y) > RestingSpeed)
        {
            moveBy(velocity * App.Clock.Delta);
            velocity *= decelerationRate;
            yield return Wait.NextFrame;
        }
    }
}
