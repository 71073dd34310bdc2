namespace Vantry.Game;

/// <summary>Plays a decoration's motion: its still picture cross-fades into animated layers and back.</summary>
public sealed class DecoAnimation : Component
{
    public static readonly int PlayTrigger = Animator.Hash("Play");

    private const string DummyName = "Dummy";
    private const float FadeSeconds = 0.4f;
    private const float HandOverSeconds = 0.1f;

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private int _loopCount = 1;

    private readonly List<SpriteRenderer> _copies = [];
    private List<SpriteRenderer> _layers = [];
    private int _currentLoopCount;
    private Node _dummy = null!;

    public Animator Animator => _animator;

    public int LoopCount => _loopCount;

    /// <summary>Ends when the motion is over.</summary>
    /// <param name="hideObjects">The decoration's still sprites, which it has just hidden.</param>
    public IEnumerator<Wait> PlayAnimation(IReadOnlyList<SpriteRenderer> hideObjects)
    {
        _currentLoopCount = 0;
        var material = _layers.Count > 0 ? _layers[0].Material : Material.Plain;
        foreach (var still in hideObjects.Where(still => still.IsAlive()))
            _copies.Add(CopyStill(still, material));

        foreach (var layer in _layers)
        {
            layer.Color = layer.Color with { A = 0 };
            layer.TweenAlpha(1, FadeSeconds);
        }

        _animator.SetTrigger(PlayTrigger);
        yield return Wait.NextFrame;

        // A count of 0 or less still plays once, since it is compared only after a play.
        while (true)
        {
            if (_animator.CurrentState.NormalizedTime < 1)
            {
                yield return Wait.NextFrame;
                continue;
            }

            if (++_currentLoopCount >= _loopCount)
                break;

            _animator.SetTrigger(PlayTrigger);
            yield return Wait.NextFrame;
        }

        foreach (var layer in _layers)
            layer.TweenAlpha(0, FadeSeconds);
        foreach (var copy in _copies)
            copy.TweenAlpha(1, HandOverSeconds);
        yield return Wait.Seconds(FadeSeconds);
        yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        // A copy of a decoration brings its player's holder along.
        _dummy = Node.FindChild(DummyName) ?? Node.AddChild(new Node(DummyName));
        _layers = [.. Node.FindAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite.Enabled && sprite.Node != Node && !sprite.Node.IsWithin(_dummy))];
    }

    // Whether the motion ended or was stopped, nothing of it stays behind.
    protected override void OnDisable()
    {
        foreach (var layer in _layers.Where(layer => layer.IsAlive()))
            Tween.KillAll(layer);

        _copies.Clear();
        _dummy.DestroyImmediateAllChildren();
    }

    /// <summary>A still picture in front of the layers, which gives way to them and then takes over again.</summary>
    private SpriteRenderer CopyStill(SpriteRenderer still, Material material)
    {
        var node = still.Node.CloneDetached();
        var copy = (SpriteRenderer)node.Components[IndexAmongLiving(still)];
        node.DestroyImmediateAllChildren();
        node.ActiveSelf = true;
        node.SetParent(_dummy);

        copy.Material = material;
        node.LocalScale = still.Node.LocalScale * (still.Node.Parent?.LocalScale.X ?? 1);
        copy.Color = copy.Color with { A = 1 };
        copy.TweenAlpha(0, HandOverSeconds).WithDelay(FadeSeconds);
        return copy;
    }

    /// <summary>Where a copy has the counterpart of a component, since destroyed components are not copied.</summary>
    private static int IndexAmongLiving(Component component) =>
        component.Node.Components.Where(other => !other.IsDestroyed).ToList().IndexOf(component);
}
