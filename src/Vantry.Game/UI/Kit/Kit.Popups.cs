namespace Vantry.Game;

public static partial class Kit
{
    private const string FrameName = "Frame";

    // Until "Show" a window is as it was built: invisible. Either trigger can interrupt the other's state.
    private static readonly AnimatorController s_windowAnimator = AnimatorController.Triggered(
        new AnimatorState("Closed"),
        new AnimatorState("Show", new AnimationClip(
            new Track(nameof(Backdrop), Animated.GroupAlpha, (0, 0), (0.2f, 1)),
            new Track(FrameName, Animated.GroupAlpha, (0, 0), (0.08f, 1)),
            new Track(FrameName, Animated.Scale, (0, 0.7f), (0.3f, 1, Ease.BackOut)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track(nameof(Backdrop), Animated.GroupAlpha, (0, 1), (0.16f, 0)),
            new Track(FrameName, Animated.GroupAlpha, (0, 1), (0.14f, 0, Ease.CubicIn)),
            new Track(FrameName, Animated.Scale, (0, 1), (0.14f, 0.82f, Ease.QuadraticIn)))));

    /// <summary>An <see cref="Overlay"/> whose content is a panel in the middle, as high as it needs to be.</summary>
    public static T Popup<T>(float width, Func<T, LayoutGroup> content)
        where T : Component, new() =>
        Overlay<T>(popup => Panel(content(popup)).Width(width).Anchored(Anchor.Center, y: -24));

    /// <summary>A popup of a title, a built-in picture and any text, with nothing to do but close it.</summary>
    public static T Notice<T>(string titleKey, string sprite, params Component[] text)
        where T : UIGroup, new() =>
        Popup<T>(width: 860, _ => Column(
            [Ribbon(titleKey), Inset(Row(Icon(sprite, 180))).Padded(96, 28), .. text, CloseButton().GoesBack()]))
            .GoesBackOnTapBeside();

    /// <summary>
    /// A window with a canvas and an animator on its root: the trigger "Show" springs its content in over the dimmed
    /// screen, and "Hide" takes both away.
    /// </summary>
    /// <param name="content">Builds the anchored or stretched content, and sets the window's references.</param>
    public static T Overlay<T>(Func<T, Component> content)
        where T : Component, new()
    {
        var root = New(typeof(T).Name, new Canvas()).Stretched()
            .Having(new Animator { Controller = s_windowAnimator })
            .Having(new WindowSE())
            .With(Backdrop().Having(new TouchBlocker()).Having(new CanvasGroup { Alpha = 0 }));
        var window = root.Node.Add<T>();
        return window.With(content(window).Named(FrameName).Having(new CanvasGroup { Alpha = 0 }));
    }

    /// <summary>Dims whatever is behind it, and keeps the pointer from it.</summary>
    public static Image Backdrop() => New(nameof(Backdrop), new Image { Color = Theme.Dim }).Stretched().Solid();
}
