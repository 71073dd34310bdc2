namespace Vantry.Engine;

/// <summary>Tweens of a node's placement, from wherever it is when they start. Their target is the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a point of the world.</summary>
        public ValueTween TweenPosition(Vector2 to, float duration) => ValueTween.Of(
            node, duration, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, to, t));

        public ValueTween TweenLocalX(float to, float duration) => ValueTween.Of(
            node,
            duration,
            () => node.LocalPosition.X,
            to,
            x => node.LocalPosition = node.LocalPosition with { X = x });

        public ValueTween TweenLocalY(float to, float duration) => ValueTween.Of(
            node,
            duration,
            () => node.LocalPosition.Y,
            to,
            y => node.LocalPosition = node.LocalPosition with { Y = y });

        /// <summary>Hops to a local position in one arc of a height.</summary>
        public ValueTween TweenLocalJump(Vector2 to, float height, float duration) => ValueTween.Of(
            node,
            duration,
            () => node.LocalPosition,
            (from, t) => node.LocalPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)))
            .WithEase(Ease.Linear);

        /// <summary>Travels a Catmull-Rom curve through points of the world, from the first to the last.</summary>
        public ValueTween TweenPath(ReadOnlySpan<Vector2> points, float duration)
        {
            var path = new CatmullRomPath(points.ToArray());
            return Tween.Value(0, 1, duration, t => node.Position = path.At(t)).WithTarget(node);
        }

        public ValueTween TweenScale(Vector2 to, float duration) => ValueTween.Of(
            node, duration, () => node.LocalScale, (from, t) => node.LocalScale = Vector2.Lerp(from, to, t));

        public ValueTween TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        /// <summary>Turns by so many degrees, anticlockwise.</summary>
        public ValueTween TweenRotationBy(float degrees, float duration) => ValueTween.Of(
            node, duration, () => node.LocalRotation, (from, t) => node.LocalRotation = from + (degrees * t));
    }

    public static ValueTween TweenAnchoredX(this RectNode node, float to, float duration) => ValueTween.Of(
        node,
        duration,
        () => node.AnchoredPosition.X,
        to,
        x => node.AnchoredPosition = node.AnchoredPosition with { X = x });
}
