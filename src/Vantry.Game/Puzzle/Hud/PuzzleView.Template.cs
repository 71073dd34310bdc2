using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PuzzleView
{
    private const float FooterHeight = 132;
    private const float SilhouetteFooterHeight = 196;
    private const float Margin = 16;

    // The shelf stands this much above the footer, and the target bar no higher.
    private const float ShelfRise = 20;

    // The lower edge of the pause button, the lowest of the controls along the top.
    private const float HeaderHeight = 124;

    /// <summary>Builds the HUD over a picture. It starts hidden, for whoever runs the play to show.</summary>
    public static PuzzleView Build(PanZoomBackground background, PuzzleGameEffect effect) => Compose<PuzzleView>(view =>
    {
        (view._background, view._gameEffect) = (background, effect);
        var (viewPort, lowViewPort) = (Above(FooterHeight), Above(SilhouetteFooterHeight));
        (background.ViewPort, view._viewPortForSilhouetteMode) = (viewPort.RectNode, lowViewPort.RectNode);
        var footerCover = Shelf().Named("Cover").Node.Add<CanvasGroup>();
        var controls = view.BuildControls();
        return ScreenCanvas(
                viewPort,
                lowViewPort,
                effect.BuildSideHint(),
                view.BuildFooter(footerCover),
                controls,
                view._penaltyEffect = PuzzlePenaltyEffect.Template.Build().Hidden(),
                view._supportUI = PuzzleSupportUI.Template.Build(),
                view._start = PuzzleStart.Build([controls.Node, view._targetBar.Node], footerCover).Hidden(),
                view._pausePopup = PuzzlePausePopup.Template.Build().Hidden(),
                effect.BuildTouchBan())
            .Having(new AspectFitter())
            .Hidden();
    });

    /// <summary>Where a play of a mode leaves the picture clear on a screen, in its pixels.</summary>
    public static Rect ClearPartOn(Vector2 screen, PuzzleMode mode)
    {
        var clear = Clear(mode == PuzzleMode.Silhouette ? SilhouetteFooterHeight : FooterHeight);
        var scale = AspectFitter.ScaleFactorOn(screen);
        return Rect.FromCorners(
            new Vector2(clear.Left, clear.Bottom) * scale, screen - (new Vector2(clear.Right, clear.Top) * scale));
    }

    // The part of the screen that neither the footer nor the top controls cover. The picture may be dragged until its
    // edge meets this part's edge, so that nothing in it stays out of sight or out of reach.
    private static LayoutHint Above(float footerHeight) => Spacer().Named("ViewPort").Stretched(Clear(footerHeight));

    private static Insets Clear(float footerHeight) => new(0, footerHeight + ShelfRise, 0, HeaderHeight);

    private static Image Shelf() =>
        Picture(App.Resources.Sprite("Puzzle/shelf")).Stretched(new Insets(0, 0, 0, -ShelfRise));

    private LayoutHint BuildFooter(CanvasGroup cover)
    {
        const float BoosterRoom = 196;
        _targetItems = [.. Enumerable.Range(0, PuzzleModel.MaxCurrentTarget)
            .Select(_ => PuzzleTargetItemInfo.Template.Build())];
        var shelf = Shelf();
        shelf.CatchesPointer = true;
        var footer = Spacer().Named("Footer").Anchored(Anchor.Bottom).With(
            shelf,
            _targetBar = PuzzleTargetBar.Template.Build().CenteredOn(Anchor.Top, y: -4),
            Row([.. _targetItems]).Gap(Margin).Stretched(new Insets(BoosterRoom, 12, BoosterRoom, 30)),
            cover);
        _footer = footer.RectNode;
        (_footer.AnchorMin, _footer.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        _footer.ExtraSize = new Vector2(0, FooterHeight);
        return footer;
    }

    /// <summary>What floats over the picture. It fades in whenever it is shown.</summary>
    private LayoutHint BuildControls() => Spacer().Named("Controls").Stretched()
        .With(
            BuildTimer(),
            _pauseButton = RoundButton(Icon("Widgets/pause", 44).Tinted(Theme.Ink), size: 100)
                .Named("Pause").Anchored(Anchor.TopLeft, Margin, -Margin),
            _droppedItems = DroppedItemsView.Template.Build().Anchored(Anchor.TopLeft, 148, -34),
            _boosterExtendTime = PuzzleBoosterButton.Build(BoosterType.ExtendTime)
                .CenteredOn(Anchor.BottomLeft, 94, 92),
            _boosterHint = PuzzleBoosterButton.Build(BoosterType.Hint).CenteredOn(Anchor.BottomRight, -98, 92))
        .Having(new CanvasGroup())
        .Playing(new Track("", Animated.GroupAlpha, (0, 0), (0.2f, 1)));
}
