/*
 * Builds the header's row of profile, hearts, coins and gems, and fills the authored fields that
 * the other half of the class writes to at run time. The parts are assigned in the middle of the
 * layout expressions, so moving or dropping a piece of layout can leave a field null. The
 * positions offered to flying items are those of the icons built here.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class HeaderPresenter
{
    /// <summary>Places itself in the top left corner of its parent, and is about 1550 x 170.</summary>
    public static readonly Template<HeaderPresenter> Template = new(() => Compose<HeaderPresenter>(header => Row(
            header.BuildProfile(),
            header.BuildHearts(),
            BuildBalance("Common/coin", width: 360, out header._coinAnimator, out header._coin, out header._coinButton),
            BuildBalance("Common/gem", width: 310, out header._gemAnimator, out header._gem, out header._gemButton))
        .Gap(38).Anchored(Anchor.TopLeft, 20, -12)));

    /// <summary>Where coins that are handed to the player fly to.</summary>
    public RectNode CoinIcon => _coinAnimator.RectNode;

    /// <summary>Where gems fly to.</summary>
    public RectNode GemIcon => _gemAnimator.RectNode;

    /// <summary>Where hearts fly to.</summary>
    public RectNode HeartIcon => _heartAnimator.RectNode;

    /// <summary>Where every other item flies to.</summary>
    public RectNode PlayerIcon => _playerIcon.RectNode;

    /// <summary>
    /// Shared by coins and gems, so it hands its parts back through out parameters instead of
    /// writing to the fields of one balance.
    /// </summary>
    private static RowLayout BuildBalance(
        string sprite, float width, out Animator animator, out CountupText amount, out Button more)
    {
        var icon = Icon(sprite, 88);
        var label = Heading();
        // The animator belongs to the icon, which is why CoinIcon and GemIcon can use its RectNode
        // as the place to fly to.
        animator = icon.Swelling();
        // Loops because the length of a count is not known here; the CountupText below receives it
        // as its sound. AudioManager must exist by the time this row is built, as its mixer group
        // is read here.
        var ticking = label.Node.Add(new AudioSource
        {
            Clip = App.Resources.Sound("se_countup"),
            Group = AudioManager.Instance.SEMixerGroup,
            Loop = true,
        });
        // The format groups thousands and still prints a zero: 12345 has a separator after the 12,
        // and 0 reads 0.
        amount = label.Node.Add(new CountupText { Format = "{0:#,0}", CountupSe = ticking });
        return Counter(icon, label, more = PlusButton()).Width(width).Solid();
    }

    private RowLayout BuildProfile()
    {
        var plate = Pill(Column(
            _playerName = Body().Aligned(Anchor.Left).FillWidth().Height(42),
            Gauge(_xpBar = GaugeFill(Tone.Sky), _xp = Caption())));
        var portrait = Portrait(_playerIcon = ItemIcon(104), size: 140)
            .With(LevelStar(_level = Body(), size: 84).CenteredOn(Anchor.BottomRight, -16, 22));
        return Row(plate.Gap(2).Padded(new Insets(112, 16, 40, 10)).Width(430).Solid(), portrait.Anchored(Anchor.Left))
            .Padded(new Insets(56, 0, 0, 0)).Height(140);
    }

    private RowLayout BuildHearts()
    {
        var icon = Icon("Common/heart", 88);
        _heartAnimator = icon.Swelling();
        _heartRecover = Caption();
        _heartRecover.IsLive = true;
        var countdown = Tag(_heartRecover).Width(124).CenteredOn(Anchor.Bottom, 18, -12);
        // The node kept is the whole tag, not just its label, so that hiding the countdown takes
        // its background away too.
        return Counter(icon, _heart = Heading()).Width(250).Solid().With(countdown.KeepNode(out _heartRecoverBase));
    }
}
