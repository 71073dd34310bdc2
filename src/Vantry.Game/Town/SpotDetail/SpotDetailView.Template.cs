/*
 * Builds the popup's node tree and hands the parts that change to the view's fields. Build sets up
 * the panel from a portrait side and a details side, then adds the header and the tap catcher
 * outside the panel. Many nodes are alternatives that share a place, and the view's Show and
 * ShowPass choose between them.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class SpotDetailView
{
    public static readonly Template<SpotDetailView> Template = new(Build);

    private static SpotDetailView Build()
    {
        // BuildPortrait and BuildDetails assign fields as they run, so they are called on the
        // instance that the lambda receives. The kept rect is the panel's, not the overlay's, so
        // SetPopupOffset moves the panel and leaves the header where it is.
        var view = Overlay<SpotDetailView>(view => Panel(Column(
                Ribbon(view._title = Headline()),
                Row(view.BuildPortrait().Width(600), view.BuildDetails().Width(560).FillHeight()).Gap(32),
                view._closeButton = CloseButton()))
            .Anchored(Anchor.Center, y: -60).KeepRect(out view._popupRoot));

        // The map's own header is dimmed, and what the player holds matters here.
        return view.With(
            HeaderPresenter.Template.Build().KeepNode(out view._header),
            view._tipsBlocker = PointerCatcher().Hidden().Node.Add<TouchBlocker>());
    }

    private static Image Frame(string sprite) => Picture(App.Resources.Sprite(sprite)).Anchored(Anchor.Center);

    private ColumnLayout BuildPortrait()
    {
        var silhouette = Tag(Caption("sd_silhouette")).Anchored(Anchor.TopLeft, 28, -30)
            .Padded(new Insets(64, 0, 20, 0)).With(Icon("SpotDetail/silhouette", 64).Anchored(Anchor.Left, -6));
        // The two frames are alternatives in the same place; Show activates the event frame for a
        // daily event and the normal one otherwise.
        var picture = Stack(
            Slab(Theme.Inset, cornerRadius: 20).Stretched(new Insets(8)),
            _illust = PackagedPicture(580, 348),
            Frame("SpotDetail/frame").KeepNode(out _normalDecoration),
            Frame("SpotDetail/frame_event").KeepNode(out _eventDecoration),
            silhouette.KeepNode(out _silhouetteIcon));
        // Both groups have a height of 104 because they take turns: Show turns the level group off
        // whenever there is a daily event.
        return Column(
            picture.Size(600, 368),
            BuildLevel().Height(104).FillWidth().KeepNode(out _levelGroup),
            BuildDailyEvent().Height(104).FillWidth().KeepNode(out _dailyEventGroup));
    }

    private ColumnLayout BuildDetails()
    {
        var rewards = Grid(124, 124).FillWidth().KeepNode(out _rewardList);
        rewards.Spacing = new Vector2(8);
        var hintItems = Column(
            Caption("sd_hint_rewards"),
            Row().Gap(Theme.SmallGap).MinHeight(40).KeepNode(out _hintItemList),
            _slideShowButton = HelpButton().Named("Slides").CenteredOn(Anchor.TopRight, -24, -24));
        // Kept as one node, so ShowPass can take the icon and the count off the play button
        // together.
        var cost = Row(_requiredItemIcon = ItemIcon(64), _requiredItemCount = Heading()).Gap(8).KeepNode(out _cost);
        // The description is the part that stretches, so it can take up the room of a hidden
        // reward box.
        return Column(
            _description = Body().FillWidth().FillHeight(),
            Box(Column(Caption("sd_rewards"), rewards)).KeepNode(out _rewardBox),
            Box(hintItems).Hidden().KeepNode(out _hintRewardBox),
            _startButton = PrimaryButton(Heading("sd_play"), cost).Named("Play").MinWidth(420)).Gap(20);

        static ColumnLayout Box(ColumnLayout content) =>
            Inset(content).Gap(6).Padded(new Insets(16, 18, 16, 10)).FillWidth();
    }

    private StackLayout BuildLevel()
    {
        // SetSpotLevelInfo moves this marker by its anchors. They are relative to the area around
        // it, which is inset by 20, so the marker's centre stops short of the gauge's ends.
        var marker = Icon("SpotDetail/magnifier", 64).CenteredOn(Anchor.Left).KeepRect(out _progressIcon);
        var gauge = Gauge(_progressBar = GaugeFill(Tone.Gold)).With(Area().Stretched(new Insets(20, 0)).With(marker));
        var progress = Column(Caption("sd_next_level").Aligned(Anchor.Left).FillWidth(), gauge).Gap(8);
        // Only one of these rows shows, depending on whether the spot has a next stage.
        return Stack(
            Row(LevelStar(_level = Body(), size: 104), progress).Gap(16).KeepNode(out _progressRoot),
            Row(Icon("SpotDetail/crown", 80), Heading("sd_max_level")).Gap(16).KeepNode(out _maxLevel));
    }

    private RowLayout BuildDailyEvent()
    {
        // Starts hidden and hangs on the tips button below; the animator is kept so that ShowTips
        // and HideTips can play it.
        _tipsAnimator = Balloon(Column(Caption("sd_daily_tips").Tinted(Theme.Ink)))
            .Width(560).Above().Popping().Hidden().Get<Animator>();
        var pass = Row(Icon("SpotDetail/pass", 72), Body("sd_pass").Tinted(Tone.Go.Lip).Aligned(Anchor.Left).FillWidth())
            .Gap(Theme.SmallGap).FillWidth();
        return Row(
            pass.KeepNode(out _paidPass),
            _tipsButton = SmallButton(Tone.Sky, Body("sd_daily")).Named("Tips").With(_tipsAnimator));
    }
}
