namespace Vantry.Services;

/// <summary>A note on a dark pill near the bottom of the window. It destroys itself when its time is up.</summary>
internal sealed class Toast : Component
{
    public static readonly Template<Toast> Template = new(Build);

    private const float FadeSeconds = 0.2f;
    private const float WidestText = 1400;

    private static readonly Vector2 s_padding = new(48, 22);

    private float _secondsLeft;

    [Authored]
    public CanvasGroup Fade { get; set; } = null!;

    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>Replaces what is showing and starts the time anew.</summary>
    public void Show(string text, float seconds)
    {
        Label.Text = text;
        var width = Math.Min(MathF.Ceiling(Label.PreferredWidth) + 1, WidestText);
        Label.RectNode.Size = new Vector2(width, Label.PreferredHeight(width));
        Fade.RectNode.Size = Label.RectNode.Size + (2 * s_padding);
        _secondsLeft = seconds;
    }

    protected override void OnUpdate()
    {
        var delta = App.Clock.UnscaledDelta;
        _secondsLeft -= delta;
        Fade.Alpha = Math.Clamp(Math.Min(Fade.Alpha + (delta / FadeSeconds), _secondsLeft / FadeSeconds), 0, 1);
        if (_secondsLeft <= 0)
            Node.DestroyImmediately();
    }

    private static Toast Build()
    {
        var root = new RectNode(nameof(Toast));
        root.Add(new Canvas { SortingLayer = SortingLayer.Effect, SortingOrder = int.MaxValue });
        root.Add<CanvasScaler>();

        var bottom = new Vector2(0.5f, 0);
        var pill = root.AddChild(new RectNode("Pill")
        {
            AnchorMin = bottom,
            AnchorMax = bottom,
            Pivot = bottom,
            AnchoredPosition = new Vector2(0, 110),
        });
        pill.Add(new Image { Color = new Color(0.16f, 0.12f, 0.1f, 0.92f), CornerRadius = 46 });
        return root.Add(new Toast
        {
            Fade = pill.Add(new CanvasGroup { Alpha = 0, CatchesPointer = false }),
            Label = pill.AddChild(new RectNode("Text")).Add(new Label { FontSize = 36, Wraps = true }),
        });
    }
}
