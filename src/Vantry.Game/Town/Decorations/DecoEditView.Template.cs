/*
 * Builds the editor's controls in code and stores them in the fields that the rest of the class
 * works with. The template's lambda calls BuildNavigateButton and BuildMenu, which in turn calls
 * BuildTips, and each assigns fields while it builds. OnCreate then subscribes to the buttons and
 * reads the scroller's content, so a control left unassigned here fails there.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class DecoEditView
{
    public static readonly Template<DecoEditView> Template = new(() => Compose<DecoEditView>(view => ScreenCanvas(
            Pill(Row(Heading("deco_edit_guide"))).Anchored(Anchor.Top, y: -40),
            view._closeButton = SymbolButton(Symbol.Close, Tone.Coral, size: 112).Named("deco_edit_close")
                .Anchored(Anchor.TopRight, -44, -40),
            view.BuildNavigateButton(),
            view.BuildMenu())
        .Fading()));

    private const float MenuTop = 460;
    /// <summary>
    /// Away rests at this offset, Show starts from it and Hide ends at it, so the states join
    /// without a jump.
    /// </summary>
    private const float MenuTravel = 860;

    // Narrow enough to stand beside a decoration in the middle of the screen rather than over it.
    private const float BubbleWidth = 560;

    private static readonly AnimatorController s_menuAnimator = AnimatorController.Triggered(
        new AnimatorState("Away", new AnimationClip(new Track("", Animated.Y, (0, -MenuTravel)))),
        new AnimatorState("Show", new AnimationClip(
            new Track("", Animated.Y, (0, -MenuTravel), (0.35f, 0, Ease.BackOut)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track("", Animated.Y, (0, 0), (0.25f, -MenuTravel, Ease.QuadraticIn)))));

    private Button BuildNavigateButton()
    {
        _navigateButton = WideButton(Tone.Gold, Icon("DecoEdit/new", 64), Heading("deco_edit_new"))
            .Named("deco_edit_new").Anchored(Anchor.BottomRight, -44, 40);
        return _navigateButton.With(Badge(_badgeCount = Caption()));
    }

    /// <summary>What slides up together: the entries, the confirm button, the bubble and the tutorial's arrow.</summary>
    private LayoutHint BuildMenu()
    {
        // Has to stay a row, because OnCreate takes its RowLayout for the spacing. ShowMenu later
        // raises the minimum width to fit the entries: 900 of them give 900, while 500 leave 720.
        var entries = Row().Gap(Theme.Gap).Aligned(Anchor.Left).MinWidth(_contentMinSize);
        _scrollMenu = Scroller(entries, Axis.Horizontal).Height(290);
        _confirmButton = PrimaryButton("deco_edit_confirm").Width(270).Anchored(Anchor.BottomRight, -24, 170);

        // The bobbing runs on the inner arrow, so it does not disturb the outer stack, whose X
        // OnLateUpdate sets to follow the target entry.
        var arrow = Icon("Common/arrow", 110).Anchored(Anchor.Center)
            .Looping(new Track("", Animated.Y, (0, 0), (0.4f, 24, Ease.SineOut), (0.8f, 0, Ease.SineIn)));
        _guideArrow = Stack(arrow).Named("GuideArrow").Size(110, 110).Anchored(Anchor.Bottom, y: MenuTop - 90).RectNode;

        return Area().Named("Menu").With(
                Panel(Column(_scrollMenu)).Width(1300).Anchored(Anchor.Bottom, y: 40),
                _confirmButton,
                BuildTips(),
                _guideArrow.Get<StackLayout>())
            .Having(_menuAnimator = new Animator { Controller = s_menuAnimator });
    }

    private ColumnLayout BuildTips()
    {
        _itemIcon = ItemIcon(84);

        // The narrow bubble would otherwise break this short caption in the middle of a word.
        var remain = Caption("deco_edit_remain");
        remain.Wraps = false;
        // The node is kept so that FillTips can hide icon, caption and count together for
        // decorations that need no ticket.
        var ticket = Row(_itemIcon, Column(remain, _remainCount = Headline()).Gap(0))
            .Gap(Theme.SmallGap).Named("Ticket").KeepNode(out _decoTicketNode);
        _collectButton = SmallButton(Tone.Go, Heading("deco_edit_collect")).Named("deco_edit_collect");
        _lotteryButton = SmallButton(Tone.Gold, Heading("deco_edit_gacha")).Named("deco_edit_gacha");

        var bubble = Balloon(Column(
                _hintText = Body().FillWidth(),
                Row(ticket, Spacer(), _collectButton, _lotteryButton).FillWidth()).Gap(Theme.SmallGap))
            .Width(BubbleWidth).Named("Tips");
        // With the pivot at the bottom centre, a longer hint makes the bubble grow upwards, away
        // from the menu. PointTipsAtTarget reckons with it too: at a width of 560 the pointer may
        // move 270 to either side.
        bubble.Anchored(Anchor.Bottom, y: MenuTop + 30).RectNode.Pivot = new Vector2(0.5f, 0);
        _tips = bubble.RectNode;
        // Found by name inside the balloon. A null would pass this cast and fail only in ShowTips.
        _tipsN = (RectNode)bubble.Node.FindChild("balloon_tail")!;
        return bubble;
    }
}
