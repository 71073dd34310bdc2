using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The highlights and arrows with which the tutorial's scripts point at the screen.</summary>
public static class TutorialPuzzleGuides
{
    /// <summary>How far the glowing edge reaches beyond the hole.</summary>
    public const float FrameReach = 14;

    // Above the picture's effects, below the pause popup and every group of the stack.
    private const int SortingOrder = 150;

    // Whatever the hole's place on the screen, the shade reaches beyond every edge.
    private static readonly Vector2 s_shadeSize = new(4600, 2800);

    /// <summary>The canvas of a script, hidden until its puzzle comes.</summary>
    public static T Canvas<T>(Func<T, Component[]> guides)
        where T : TutorialPuzzleDelegate, new()
    {
        var script = new T();
        ScreenCanvas(guides(script)).Having(new AspectFitter()).SortedAt(SortingOrder).Named(typeof(T).Name)
            .Hidden().Node.Add(script);
        return script;
    }

    /// <summary>Shades the screen but for a widget, which a glowing edge goes round. It starts hidden.</summary>
    public static Animator Highlight(Node widget, float margin = 12) =>
        Build((RectNode)widget, new Vector2(100), margin);

    /// <summary>A highlight of a hole of a fixed size, for the script to move by hand, with an arrow above it.</summary>
    public static Animator Spotlight(float size)
    {
        var spotlight = Build(target: null, new Vector2(size), margin: 0);
        spotlight.Node.AddChild(PointingArrow().CenteredOn(Anchor.Center, y: (size / 2) + 80).Node);
        return spotlight;
    }

    /// <summary>An arrow that bobs down towards what lies below it.</summary>
    public static LayoutHint PointingArrow() => Spacer().Size(130, 130).With(Icon("Common/arrow", 130)
        .Looping(new Track("", Animated.Y, (0, 0), (0.4f, 30, Ease.SineOut), (0.8f, 0, Ease.SineIn))));

    private static Animator Build(RectNode? target, Vector2 hole, float margin)
    {
        var frame = New("Frame", new Image { Sprite = App.Resources.Sprite("Tutorial/frame") })
            .Size(hole.X + (2 * FrameReach), hole.Y + (2 * FrameReach));
        var shade = Kit.Picture(App.Resources.Sprite("Tutorial/shade")).Named("Highlight")
            .Size(s_shadeSize.X, s_shadeSize.Y).CenteredOn(Anchor.Center)
            .Having(new TutorialHighlightUI { Left = hole.X / 2, Right = hole.X / 2, Top = hole.Y / 2, Bottom = hole.Y / 2 })
            .Having(new TutorialHighlightAim { Target = target, Margin = margin, Frame = frame.RectNode })
            .With(frame.CenteredOn(Anchor.Center))
            .Fading()
            .Hidden();
        return shade.Get<Animator>();
    }

    private static T New<T>(string name, T component)
        where T : Component => new RectNode(name).Add(component);
}
