namespace Vantry.Game;

/// <summary>A decoration as it stands in the town, which can light up and play its motion.</summary>
public sealed partial class DecoAsset : Component
{
    private const float HighlightAlpha = 0.6f;
    private const float HighlightSeconds = 0.5f;

    [Authored]
    private int _decoId;

    /// <summary>The child whose sprites pulse in the highlight.</summary>
    [Authored]
    private Node _highlightArea = null!;

    [Authored]
    private DecoAnimation? _decoAnimation;

    /// <summary>Children hidden while the motion plays.</summary>
    [Authored]
    private List<Node> _hideOnAnimation = [];

    /// <summary>Sprites left out of the motion's cross-fade.</summary>
    [Authored]
    private List<SpriteRenderer> _noFade = [];

    private List<SpriteRenderer> _highlightObjects = [];
    private List<SpriteRenderer> _hideSprites = [];

    private Routine? _motion;
    private Action<int>? _onFinishAnimation;

    public int DecoId
    {
        get => _decoId;
        init => _decoId = value;
    }

    public Node HighlighArea => _highlightArea;

    /// <summary>The motion player, or null for a decoration that does not move.</summary>
    public DecoAnimation? Animation
    {
        get => _decoAnimation;
        init => _decoAnimation = value;
    }

    public IReadOnlyList<Node> HideOnAnimation => _hideOnAnimation;

    public bool IsHighlighting { get; private set; }

    public bool PlayingAnimation { get; private set; }

    /// <summary>The sprites over which the editor puts its arrows.</summary>
    public List<SpriteRenderer> GetTargetNodeList() =>
    [
        .. ShownSprites(Node).Where(sprite =>
            sprite.Node.Parent is { } parent && (parent == Node || parent == _highlightArea)),
    ];

    public void StartHighlight()
    {
        if (IsHighlighting)
            return;

        IsHighlighting = true;
        foreach (var sprite in _highlightObjects.Where(sprite => sprite.IsAlive()))
        {
            sprite.Color = sprite.Color with { A = 0 };
            sprite.TweenAlpha(HighlightAlpha, HighlightSeconds).ThereAndBack(Tween.Endless);
        }
    }

    public void FinishHighlight()
    {
        if (!IsHighlighting)
            return;

        IsHighlighting = false;
        foreach (var sprite in _highlightObjects.Where(sprite => sprite.IsAlive()))
        {
            Tween.KillAll(sprite);
            sprite.Color = sprite.Color with { A = 0 };
        }
    }

    protected override void OnCreate() =>
        _highlightObjects = _highlightArea.IsAlive() ? ShownSprites(_highlightArea) : [];

    // Before the first frame, so that the decoration is never seen in the colours of its description.
    protected override void OnStart()
    {
        var player = _decoAnimation?.Node;
        foreach (var sprite in ShownSprites(Node).Where(sprite => sprite.Node.Parent != player))
        {
            sprite.Color = sprite.Color with { A = 0 };
            sprite.Material = CacheManager.DecoIconCache.DecoMaterial;
        }

        _hideSprites = [.. _hideOnAnimation.Where(node => node.IsAlive()).SelectMany(ShownSprites).Except(_noFade)];
        player?.SetActive(false);
    }

    /// <summary>The sprite renderers that are switched on at and below a node, in hierarchy order.</summary>
    private static List<SpriteRenderer> ShownSprites(Node root) =>
        [.. root.FindAllInChildren<SpriteRenderer>().Where(sprite => sprite.Enabled)];
}
