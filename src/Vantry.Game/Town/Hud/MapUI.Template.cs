/*
 * Builds the HUD's node tree and its animations. Build makes the header and key counter, then
 * BuildSide, BuildLeftFooter and BuildRightFooter fill the button fields that OnCreate later wires
 * up. The badge components are attached last, because they hang on those buttons. The names Top,
 * Side and Footer tie the three areas to the tracks of the slide animation, so both must use the
 * same constants.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class MapUI
{
    public static readonly Template<MapUI> Template = new(() => Compose<MapUI>(hud => hud.Build()));

    private const string Top = nameof(Top);
    private const string Side = nameof(Side);
    private const string Footer = nameof(Footer);
    private const float Large = 156;
    private const float Small = 108;

    private static readonly AnimatorController s_slide = new(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", Slide(from: 1, to: 0, Ease.BackOut)),
        new AnimatorState("Hide", Slide(from: 0, to: 1, Ease.QuadraticIn)));

    private static readonly AnimatorController s_pulse = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState("Effect", new AnimationClip(
            new Track("", Animated.Scale, (0, 1), (0.1f, 1.35f, Ease.QuadraticOut), (0.35f, 1, Ease.BackOut)))));

    /// <summary>
    /// The last scale key, at 2 s, repeats the value of 0.9 s and only lengthens the loop, so the
    /// icon shakes for under a second and then rests before the next round.
    /// </summary>
    private static readonly AnimatorController s_beckon = new(
        new AnimatorState("Rest"),
        new AnimatorState("Beckon", new AnimationClip(
            new Track("", Animated.Scale, (0, 1), (0.2f, 1.18f), (0.7f, 1.18f), (0.9f, 1), (2, 1)),
            new Track("", Animated.Rotation, (0.15f, 0), (0.3f, 10), (0.45f, -10), (0.6f, 10), (0.75f, 0)))
        { Loop = true }))
    {
        Transitions =
        [
            Transition.When(Condition.IsTrue("On"), "Beckon"),
            Transition.When(Condition.IsFalse("On"), "Rest"),
        ],
    };

    /// <summary>Moves the three parts between their places, at 0, and off the screen, at 1.</summary>
    private static AnimationClip Slide(float from, float to, Ease ease)
    {
        const float Seconds = 0.3f;
        const float Distance = 280;
        // Show runs from 1 to 0: alpha goes from 0 to 1, the Y of Top from 280 to 0 and that of
        // Footer from -280 to 0, in 0.3 s. Hide swaps the ends.
        return new(
            new Track("", Animated.GroupAlpha, (0, 1 - from), (Seconds, 1 - to)),
            Part(Top, Animated.Y, Distance),
            Part(Side, Animated.X, Distance),
            Part(Footer, Animated.Y, -Distance));

        Track Part(string name, Animated axis, float way) =>
            new(name, axis, (0, from * way), (Seconds, to * way, ease));
    }

    private static Image IconOf(string name, float size) => Icon("Hud/" + name, size * 0.62f);

    /// <summary>
    /// One name gives the icon path, the node name and the caption's key: "shop" becomes "Hud/shop"
    /// and "mp_shop". A caller passes its own icon when it has put components on it.
    /// </summary>
    private static Button Captioned(string name, float size, Image? icon = null) =>
        RoundButton(icon ?? IconOf(name, size), size).Named("mp_" + name)
            .With(Tag(Caption("mp_" + name)).CenteredOn(Anchor.Bottom, y: 4));

    private static Node BadgeOn(Button button, Label? text = null) => button.Node.AddChild(Badge(text).Node);

    private Canvas Build()
    {
        Header = HeaderPresenter.Template.Build();
        EventKeyCount = MapEventKeyCount.Template.Build().Anchored(Anchor.TopLeft, 52, -176);
        var canvas = ScreenCanvas(
            Area().Named(Top).With(Header, EventKeyCount),
            Area().Named(Side).With(BuildSide()),
            Area().Named(Footer).With(BuildLeftFooter(), BuildRightFooter()));

        // The button is found below the gem icon's parent, so moving the icon within the header
        // can break the sale badge.
        var gemPlus = Header.GemIcon.Parent!.GetInChildren<Button>();
        // The same label sits in the badge and is handed to MapCouponBadge, which writes the
        // number.
        var coupons = Caption();
        return canvas.Having(new CanvasGroup())
            .Having(new Animator { Controller = s_slide })
            .Having(new MapChallengeBadge { Badge = BadgeOn(ChallengeButton) })
            .Having(new MapCouponBadge { Badge = BadgeOn(_couponButton, coupons), CountText = coupons })
            .Having(new MapCurrencySaleBadge { Badge = BadgeOn(gemPlus).Get<Image>().CenteredOn(Anchor.TopRight).Node })
            .Having(new MapNewsBadge { Badge = BadgeOn(_infoButton) });
    }

    private ColumnLayout BuildSide() => Column(
            Row(
                _hideButton = RoundButton(IconOf("hide", Small), Small).Named("mp_hide"),
                _optionButton = RoundButton(IconOf("option", Small), Small).Named("mp_option")).Gap(20),
            _infoButton = Captioned("news", Small),
            _couponButton = Captioned("coupon", Small))
        .Gap(34).Aligned(Anchor.TopRight).Anchored(Anchor.TopRight, -44, -24);

    private RowLayout BuildLeftFooter()
    {
        var (hammer, trophy) = (IconOf("build", Large), IconOf("challenge", Large));
        // The animator sits on the icon, so the pulse scales the hammer and leaves the button and
        // its caption at rest.
        FooterItem = hammer.Node.Add(new Animator { Controller = s_pulse });
        // The highlight drives the Animator of its own node, so the two must stay together.
        trophy.Having(new Animator { Controller = s_beckon }).Having(new MapChallengeHighlight());
        _buildingBadge = BadgeOn(BuildingButton = Captioned("build", Large, hammer));
        return Row(
                BuildingButton,
                ChallengeButton = Captioned("challenge", Large, trophy),
                _shopButton = Captioned("shop", Large))
            .Gap(44).Anchored(Anchor.BottomLeft, 44, 40);
    }

    private RowLayout BuildRightFooter()
    {
        // The group lets OnCreate fade the whole badge.
        _lotteryBadge = BadgeOn(LotteryButton = Captioned("gacha", Large)).Add<CanvasGroup>();
        _decoEditButton = Captioned("deco", Large)
            .With(Body("mp_deco_locked").Outlined().Anchored(Anchor.Center, y: 6).KeepNode(out _decoDisableText));
        // The label must be a direct child of the badge, because ShowNewDecos switches the label's
        // parent.
        BadgeOn(_decoEditButton).Get<Image>().With(_decoBadgeCount = Caption().Hidden());
        return Row(
                LotteryButton,
                _decoEditButton,
                _characterButton = Captioned("collection", Large),
                _eventButton = Captioned("event", Large))
            .Gap(44).Anchored(Anchor.BottomRight, -44, 40);
    }
}
