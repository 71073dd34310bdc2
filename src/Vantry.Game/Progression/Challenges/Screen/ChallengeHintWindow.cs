/*
 * Puts the hint text of one challenge into a popup and shows it. ChallengePresenter opens it from
 * a row's hint button with the row's HintId, which is the challenge's own id for total challenges.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Says how a total challenge is done.</summary>
public sealed class ChallengeHintWindow : UIGroupWindow
{
    public static readonly Template<ChallengeHintWindow> Template = new(() => Popup<ChallengeHintWindow>(
        width: 1040, popup => Column(
            Ribbon("cg_hint"),
            Row(Icon("Challenges/bulb", 170), popup._description = Body().Aligned(Anchor.Left).Width(680))
                .Padded(0, 24),
            CloseButton().GoesBack())).GoesBackOnTapBeside());

    [Authored]
    private Label _description = null!;

    public void Open(int challengeId)
    {
        _description.Text = LocalizeUtil.GetChallengeHint(challengeId);
        Show();
    }
}
