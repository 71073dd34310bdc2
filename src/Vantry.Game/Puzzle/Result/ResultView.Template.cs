/*
 * Builds the node tree of the result window: the board with its panels, the cards beside it and
 * the area that catches a skip. The builder methods assign the view's fields as they go, so the
 * other methods can rely on them once Build has returned. Node names given here are also the paths
 * that the animation tracks look for.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ResultView
{
    public static readonly Template<ResultView> Template = new(Build);

    private const float DropsWidth = 930;
    private const float PanelHeight = 136;
    /// <summary>
    /// Both the resting place of the cards in BuildCards and the end of their slide in WithCards.
    /// </summary>
    private const float CardsX = 580;

    private static ResultView Build()
    {
        var view = Overlay<ResultView>(view => Area().With(view.BuildBoard(), view.BuildCards()));
        // Looked up before the skip catcher is added, since that brings a TouchBlocker of its own
        // which must not be mistaken for this one.
        view._blocker = view.Node.GetInChildren<TouchBlocker>();
        // Extends the controller that the overlay has already set, so the window keeps its own
        // states.
        view.Animator.Controller = WithCards(view.Animator.Controller!);
        return view.With(
            PointerCatcher().Named("Skip").Having(view._skipPanel = new TouchBlocker()),
            view._se = ResultSE.Template.Build());
    }

    /// <summary>A hollow, into which a panel pops when its turn has come.</summary>
    private static StackLayout Slot(RowLayout content, out Animator panel)
    {
        // Hidden until PlayPanel activates it. The slot around it has a fixed height, so the board
        // does not shift when the panel appears.
        panel = Card(content).Stretched().Hidden().Having(new CanvasGroup())
            .Node.Add(new Animator { Controller = s_panelAnimator });
        return Inset(Stack(panel)).Height(PanelHeight);
    }

    private static Image Popper(float side)
    {
        // The side is -1 or 1. It places the popper at -456 or 456, and as a horizontal scale it
        // mirrors the left one.
        var popper = Icon("Rewards/popper", 150).Anchored(Anchor.Center, x: side * 456, y: 60);
        popper.Node.LocalScale = new Vector2(side, 1);
        return popper;
    }

    /// <summary>
    /// The OK button starts hidden, but its stack keeps a height of 104, so the board does not grow
    /// when it is shown.
    /// </summary>
    private ColumnLayout BuildBoard() => Panel(Column(
            _clearEffect = BuildClearEffect(),
            Row(
                    Row(LevelStar(_spotLevel = Heading().Width(76), 116), _spotName = Headline())
                        .Gap(Theme.SmallGap).FillWidth(),
                    Slot(BuildSpot(), out _spotAnimator).Width(500).KeepNode(out _spotSlot))
                .Height(PanelHeight).FillWidth(),
            Row(Slot(BuildXp(), out _xpAnimator).FillWidth(), Slot(BuildCoins(), out _coinAnimator).Width(330))
                .FillWidth(),
            Inset(Stack(
                    Body("rt_no_drops").Tinted(Theme.SoftInk).KeepNode(out _noDrops),
                    _dropLayout = Grid(RewardFrame.Side, RewardFrame.Side)
                        .Aligned(Anchor.TopLeft).Anchored(Anchor.Center)))
                .Height(316).FillWidth(),
            Stack(_okButton = PrimaryButton("ui_ok").Hidden()).Height(104)))
        .Named("Board").Width(1100).Anchored(Anchor.Center, y: -36);

    /// <summary>
    /// The party starts hidden, and its sound plays on enabling. It is therefore heard when the
    /// Show state of s_clearAnimator activates the node.
    /// </summary>
    private static Animator BuildClearEffect() => Stack(
            Area().With(Popper(side: -1), Popper(side: 1), Confetti()).Named("Party").Hidden()
                .Having(new AudioSource { Clip = App.Resources.Sound("se_result_clear"), PlayOnEnable = true }),
            Ribbon("rt_clear"))
        .FillWidth().Node.Add(new Animator { Controller = s_clearAnimator });

    private RowLayout BuildSpot() => Row(Column(
            _spotNameAndLevel = Caption().Height(36).FillWidth(),
            _spotGauge = ResultGauge.Build(Tone.Go, marker: Icon("Rewards/magnifier", 60)))
        .Gap(Theme.SmallGap).Padded(Theme.SmallGap, 0).FillWidth());

    /// <summary>
    /// The plus sign is a label of its own, because SetNumber on _userXp writes only the number.
    /// </summary>
    private RowLayout BuildXp() => Row(
        Icon("Common/star", 88),
        Column(
                Row(Caption("rt_xp"), Spacer(), Heading().Showing("+"), _userXp = Heading()).Gap(0).FillWidth(),
                _userXpGauge = ResultGauge.Build(Tone.Sky))
            .Gap(0).FillWidth());

    private RowLayout BuildCoins() =>
        Row(Icon("Common/coin", 88), Row(Headline().Showing("+"), _coin = Headline()).Gap(0)).Gap(Theme.SmallGap);

    /// <summary>
    /// Only Present and Deco are named in the animation paths. DecoBelow is left out of them, so it
    /// stays in place while Deco slides.
    /// </summary>
    private StackLayout BuildCards() => Stack(
            _presentPopup = ResultPresentPopup.Template.Build().Named("Present"),
            _decoPopupDummy = ResultDecoProgressPopup.Template.Build().Named("DecoBelow"),
            _decoPopup = ResultDecoProgressPopup.Template.Build().Named("Deco"))
        .Named("Cards").Anchored(Anchor.Center, CardsX, -36);
}
