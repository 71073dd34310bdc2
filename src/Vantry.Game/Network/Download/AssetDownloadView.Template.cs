/*
 * Builds the node tree of the download window and fills the fields that the rest of the class
 * works on. Template sets the card between its two arrow buttons and adds the progress bar, while
 * BuildTips and BuildProgress supply the inner parts. The fields are assigned inside the layout
 * calls, so taking a part out of the tree also leaves its field unset.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class AssetDownloadView
{
    public static readonly Template<AssetDownloadView> Template = new(() => Compose<AssetDownloadView>(view =>
        FullCanvas(
                Panorama("Title/town"),
                Backdrop(),
                Row(
                        view._prevButton = SymbolButton(Symbol.Back, Tone.Sky, size: 104),
                        Panel(Column(Ribbon("ad_title"), view._tipsAnimator = view.BuildTips())).Size(1440, 680),
                        view._nextButton = SymbolButton(Symbol.Forward, Tone.Sky, size: 104))
                    .Gap(2 * Theme.Gap).Anchored(Anchor.Center, y: 60),
                view.BuildProgress().Width(1440).Anchored(Anchor.Center, y: -410))
            .Fading()));

    /// <summary>
    /// Each key is a time in seconds and a value: Hide fades the card out in 0.12, and Show fades
    /// it in over 0.15 while the picture grows from 0.85 to full size in 0.25. Paths start at the
    /// animator's node, so Portrait must stay the name given in BuildTips.
    /// </summary>
    private static readonly AnimatorController s_turning = AnimatorController.Triggered(
        new AnimatorState("Shown"),
        new AnimatorState("Hide", new AnimationClip(new Track("", Animated.GroupAlpha, (0, 1), (0.12f, 0)))),
        new AnimatorState("Show", new AnimationClip(
            new Track("", Animated.GroupAlpha, (0, 0), (0.15f, 1)),
            new Track("Portrait/Icon", Animated.Scale, (0, 0.85f), (0.25f, 1, Ease.BackOut)))));

    private static RowLayout Fact(string key, Label text) =>
        Card(Row(Caption(key).Width(190), text.Aligned(Anchor.Left).FillWidth())).Height(132).FillWidth();

    private Animator BuildTips()
    {
        // Ids start at 1 and the list at 0, so stand_1 is at index 0 and an id is one more than
        // _residentIndex.
        _tipsImages =
            [.. Enumerable.Range(1, ResidentCount).Select(id => App.Resources.Sprite($"Residents/stand_{id}"))];
        // The CanvasGroup sits on the animator's own node, because the fades have an empty path
        // and need its alpha there.
        return Row(
                Inset(Stack(_tipsImage = Icon(500).Width(400))).Named("Portrait").FillHeight(),
                Column(
                    _tipsName = Headline().Aligned(Anchor.Left).FillWidth(),
                    _tipsDescription = Body().Aligned(Anchor.TopLeft).FillWidth().FillHeight(),
                    Fact("ad_tips_spot", _tipsSpotDescription = Body()),
                    Fact("ad_tips_support", _tipsSupportDescription = Body()))
                    .Gap(Theme.SmallGap).FillWidth().FillHeight())
            .Gap(2 * Theme.Gap).FillWidth().FillHeight()
            .Having(new CanvasGroup())
            .Node.Add(new Animator { Controller = s_turning });
    }

    private ColumnLayout BuildProgress() => Column(
        Heading("ad_downloading").Outlined(),
        Gauge(
            GaugeFill(Tone.Go).Having(_progressBar = new ProgressBarAnimation()),
            _progressText = Heading().Showing("0%")).Height(64)).Gap(Theme.SmallGap);
}
