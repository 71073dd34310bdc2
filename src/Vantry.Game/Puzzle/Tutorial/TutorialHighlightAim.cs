namespace Vantry.Game;

/// <summary>Keeps a highlight's hole, and its glowing edge, around a widget wherever the layout puts it.</summary>
public sealed class TutorialHighlightAim : Component
{
    /// <summary>The widget; with none, the hole stays as it was built and the highlight is moved by hand.</summary>
    [Authored]
    public RectNode? Target { get; set; }

    /// <summary>The room left between the widget and the edge of the hole.</summary>
    [Authored]
    public float Margin { get; set; }

    [Authored]
    public RectNode Frame { get; set; } = null!;

    // Before the first frame is drawn, so that the hole never shows anywhere else.
    protected override void OnCreate() => Aim();

    protected override void OnLateUpdate() => Aim();

    private void Aim()
    {
        if (Target is null || Node.Parent is not { } parent)
            return;

        var area = Target.WorldRect;
        var (min, max) = (parent.WorldToLocal(area.Min), parent.WorldToLocal(area.Max));
        Node.LocalPosition = (min + max) / 2;
        var half = (Vector2.Abs(max - min) / 2) + new Vector2(Margin);
        var highlight = Get<TutorialHighlightUI>();
        (highlight.Left, highlight.Right, highlight.Top, highlight.Bottom) = (half.X, half.X, half.Y, half.Y);
        Frame.Size = (2 * half) + new Vector2(2 * TutorialPuzzleGuides.FrameReach);
    }
}
