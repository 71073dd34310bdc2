#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051 // The bodies are being written.
namespace Vantry.Game;

/// <summary>A decoration as it stands in the town, which can light up and play its motion.</summary>
public sealed class DecoAsset : Component
{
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

    public int DecoId => _decoId;

    public Node HighlighArea => _highlightArea;

    /// <summary>The motion player, or null for a decoration that does not move.</summary>
    public DecoAnimation? Animation => _decoAnimation;

    public IReadOnlyList<Node> HideOnAnimation => _hideOnAnimation;

    public bool PlayingAnimation { get; private set; }

    public bool IsHighlighting { get; private set; }

    /// <summary>The sprites over which the editor puts its arrows.</summary>
    public List<SpriteRenderer> GetTargetNodeList() => [];

    public void StartHighlight() => IsHighlighting = true;

    public void FinishHighlight() => IsHighlighting = false;

    /// <returns>False, keeping nothing, while a motion plays or when there is none.</returns>
    public bool StartAnimation(Action<int> onFinishAniamtion, bool tapAnimation, float delay) => false;

    /// <summary>Ends a playing motion at once, and calls its finish.</summary>
    public void StopAnimation()
    {
    }

    public void FinishAnimation()
    {
    }
}
