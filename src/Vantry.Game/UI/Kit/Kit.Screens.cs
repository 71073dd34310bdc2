namespace Vantry.Game;

// What screens and popups are put together from, and how their widgets sound and behave.
public static partial class Kit
{
    private static readonly AnimatorController s_fadeAnimator = AnimatorController.Triggered(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", new AnimationClip(new Track("", Animated.GroupAlpha, (0, 0), (0.25f, 1)))),
        new AnimatorState("Hide", new AnimationClip(new Track("", Animated.GroupAlpha, (0, 1), (0.25f, 0)))));

    private static readonly AnimatorController s_popAnimator = AnimatorController.Triggered(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.08f, 1)),
            new Track("", Animated.Scale, (0, 0.6f), (0.22f, 1, Ease.BackOut)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 1), (0.12f, 0)),
            new Track("", Animated.Scale, (0, 1), (0.12f, 0.8f)))));

    /// <summary>A canvas that covers its parent. Its children are anchored or stretched.</summary>
    public static Canvas FullCanvas(params ReadOnlySpan<Component> children) =>
        New(nameof(Canvas), new Canvas()).Stretched().With(children);

    /// <summary>A point of the town to anchor widgets to. They are drawn over all that stands there.</summary>
    /// <param name="order">Among such canvases, higher is in front.</param>
    public static Canvas WorldCanvas(int order, params ReadOnlySpan<Component> children)
    {
        var canvas = New(nameof(Canvas), new Canvas { InWorld = true, SortingLayer = SortingLayer.Default });
        canvas.SortingOrder = Constant.SortingOrder.MapBackgroundMax + order;
        canvas.Node.LocalScale = new Vector2(0.01f);
        return canvas.With(children);
    }

    /// <summary>Covers its parent unseen, and keeps the pointer from whatever is behind it.</summary>
    public static Image PointerCatcher() =>
        New(nameof(PointerCatcher), new Image { Color = Color.Clear }).Stretched().Solid();

    /// <summary>A built-in picture that fills a screen of any shape without being distorted.</summary>
    public static Image Panorama(string sprite) => Picture(App.Resources.Sprite(sprite)).Having(new CoverParent());

    /// <summary>A turning ring of dots, for a wait of unknown length.</summary>
    public static Image Spinner(float size = 72) =>
        Icon("Common/spinner", size).Looping(new Track("", Animated.Rotation, (0, 0), (1.2f, -360)));

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Gives the widget's canvas an order of its own among all user interfaces.</summary>
        public T SortedAt(int order)
        {
            var canvas = widget.Get<Canvas>();
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayer.UI, order);
            return widget;
        }

        /// <summary>Gives a window the animator that fades all of it in on "Show" and out on "Hide".</summary>
        public T Fading(bool startsShown = false) => widget
            .Having(new CanvasGroup { Alpha = startsShown ? 1 : 0 })
            .Having(new Animator { Controller = s_fadeAnimator });

        /// <summary>
        /// Has a window that fades drawn as one still picture while it does, so that a large one costs the screen one
        /// picture.
        /// </summary>
        public T StillWhileFading()
        {
            widget.Get<CanvasGroup>().IsStillWhileFading = true;
            return widget;
        }

        /// <summary>Gives a small window the animator that pops it up from its pivot, and takes it away.</summary>
        public T Popping() =>
            widget.Having(new CanvasGroup { Alpha = 0 }).Having(new Animator { Controller = s_popAnimator });

        /// <summary>Gives a widget the animator that pops it up on "Show", and lets it fade away by itself.</summary>
        /// <param name="motion">What else it does meanwhile.</param>
        public T Flashing(float seconds, Track motion) => widget
            .Having(new CanvasGroup { Alpha = 0 })
            .Having(new Animator
            {
                Controller = AnimatorController.Triggered(new AnimatorState("Unseen"), new AnimatorState("Show", new(
                    new Track("", Animated.GroupAlpha, (0, 1), (seconds - 0.3f, 1), (seconds, 0)),
                    new Track("", Animated.Scale, (0, 0.4f), (0.2f, 1, Ease.BackOut)),
                    motion))),
            });

        /// <summary>Plays a motion once, each time the widget is shown.</summary>
        public T Playing(params Track[] tracks) =>
            widget.Having(new Animator { Controller = new(new AnimatorState("Play", new AnimationClip(tracks))) });

        /// <summary>Keeps a widget in a motion that repeats for as long as it is shown.</summary>
        public T Looping(params Track[] tracks) => widget.Having(new Animator
        {
            Controller = new(new AnimatorState("Loop", new AnimationClip(tracks) { Loop = true })),
        });

        /// <summary>Stands a balloon on the top edge of its parent, with room for its tail.</summary>
        public T Above()
        {
            widget.Anchored(Anchor.Top, y: 32).RectNode.Pivot = new Vector2(0.5f, 0);
            return widget;
        }

        /// <summary>Makes a tap on the backdrop of a popup or an overlay act as the back key.</summary>
        public T GoesBackOnTapBeside()
        {
            widget.Node.GetInChildren<TouchBlocker>().Node.Add<BackTrigger>();
            return widget;
        }
    }

    /// <summary>Makes a button act as the back key does on its popup or screen.</summary>
    public static Button GoesBack(this Button button) => button.Having(new BackTrigger());

    /// <summary>Takes the tap sound from a button whose listener makes its own.</summary>
    public static Button Silent(this Button button)
    {
        button.Get<ButtonSE>().Enabled = false;
        return button;
    }
}
