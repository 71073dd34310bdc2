namespace Vantry.Game;

/// <summary>The bursts and flights of a play. They live in the world, and aim at the HUD through the camera.</summary>
public sealed partial class PuzzleGameEffect : Component
{
    private const float FoundItemTurn = 190;
    private const int FoundItemOrder = 10;
    private const float DropFlightSeconds = 0.65f;
    private const float DropArrivalScale = 0.35f;

    // The share of the way down that a found object has come. Below 0 it rises, by twice that many units.
    private static readonly Curve s_dropCurve =
        new((0, 0), (0.3f, -0.5f, Ease.QuadraticOut), (0.5f, 0, Ease.QuadraticIn), (1, 1, Ease.SineInOut));

    private float _defaultCameraSize;

    [Authored]
    private ParticleSystem _timeParticle = null!;

    [Authored]
    private Animator _hintAnim = null!;

    [Authored]
    private Node _banTouch = null!;

    [Authored]
    public Camera Camera { get; set; } = null!;

    /// <summary>The scale at which an effect keeps its size on the screen at the present zoom.</summary>
    public Vector2 ConsistentScale() => new(Camera.Size / _defaultCameraSize);

    public void AddTapEffect(Vector2 screenPosition)
    {
        foreach (var effect in (ReadOnlySpan<ParticleEffect>)[PuzzleParticles.Ring, PuzzleParticles.Stars])
        {
            var burst = Node.AddChild(PuzzleParticles.Emitter(effect).Node);
            (burst.Position, burst.LocalScale) = (Camera.ScreenToWorld(screenPosition), ConsistentScale());
            burst.Destroy(effect.Duration + effect.Lifetime.Max);
        }
    }

    public void PlayTimeExtendEffect() => _timeParticle.Play();

    /// <summary>Tosses a copy of a found object into the HUD.</summary>
    public void AddItemAndMoveToUI(SpriteRenderer sprite, Vector2 fromWorld, Vector2 uiWorldPosition, float duration)
    {
        var node = new Node(sprite.Node.Name) { LocalRotation = sprite.Node.LocalRotation };
        var copy = Node.AddChild(node).Add(new SpriteRenderer
        {
            Sprite = sprite.Sprite,
            Color = sprite.Color,
            Material = sprite.Material,
            FlipX = sprite.FlipX,
            FlipY = sprite.FlipY,
            SortingLayer = SortingLayer.Effect,
            SortingOrder = FoundItemOrder,
        });
        node.LocalScale = sprite.Node.LocalScale;
        node.AddChild(PuzzleParticles.Emitter(PuzzleParticles.Trail).Node);

        node.TweenRotationBy(uiWorldPosition.X > fromWorld.X ? -FoundItemTurn : FoundItemTurn, duration);
        node.TweenScale(node.LocalScale * 1.25f, 0.2f);
        copy.TweenAlpha(0.75f, 0.3f).ThereAndBack();
        var target = Camera.WorldToScreen(uiWorldPosition);
        StartRoutine(MoveEffectToScreenFromWorld(node, target, fromWorld, duration, () => node.Destroy()));
    }

    /// <summary>Flies in a curve to a point of the screen, wherever the camera goes meanwhile.</summary>
    public IEnumerator<Wait> MoveEffectToScreenFromWorld(
        Node effect, Vector2 targetScreenPosition, Vector2 fromWorld, float duration, Action onComplete)
    {
        effect.Position = fromWorld;
        yield return Over(duration, t =>
        {
            var drop = s_dropCurve.Evaluate(t);
            var onTheWay = Vector2.Lerp(fromWorld, Camera.ScreenToWorld(targetScreenPosition), new Vector2(t, drop));
            effect.Position = drop >= 0 ? onTheWay : onTheWay with { Y = fromWorld.Y - (2 * drop) };
        });
        effect.Position = Camera.ScreenToWorld(targetScreenPosition);
        onComplete();
    }

    /// <summary>Throws a reward out of a found object, then flies it to a widget.</summary>
    /// <param name="index">Its place among the drops of one find, which leave one after another.</param>
    public void AddDroppedItem(Sprite? sprite, Vector2 from, Node targetItem, int index, Action onComplete)
    {
        var item = MapDroppedItem.Template.Instantiate(Node);
        item.Get<SpriteRenderer>().Sprite = sprite;
        item.Node.Position = from;

        // The last find's drops are still flying when the result opens, and must pass beneath it.
        foreach (var part in item.Node.FindAllInChildren<Renderer>())
        {
            part.SortingLayer = SortingLayer.UI;
            part.SortingOrder += PuzzleParticles.SortingOrder;
        }

        StartRoutine(MoveDroppedItemToUI(item, targetItem, index, onComplete));
    }

    public IEnumerator<Wait> MoveDroppedItemToUI(MapDroppedItem item, Node targetItem, int index, Action onComplete)
    {
        yield return Wait.For(item.CreateSpawnAnimation(item.Node.Position, index));
        yield return Wait.Seconds((0.3f * index) + 0.2f);

        var (from, scale) = (item.Node.Position, item.Node.LocalScale);
        yield return Over(DropFlightSeconds, t =>
        {
            var eased = Easing.Quadratic.Out(t);
            item.Node.Position = Vector2.Lerp(from, targetItem.Position, eased);
            item.Node.LocalScale = Vector2.Lerp(scale, new Vector2(DropArrivalScale), eased) * ConsistentScale();
        });
        onComplete();
        item.Node.Destroy();
    }

    protected override void OnCreate() => _defaultCameraSize = Camera.Size;

    /// <summary>Hands out the progress, from 0 to 1, once a frame.</summary>
    private Wait Over(float duration, Action<float> apply) =>
        Tween.Value(0, 1, duration, apply).WithEase(Ease.Linear).WithTarget(this);
}
