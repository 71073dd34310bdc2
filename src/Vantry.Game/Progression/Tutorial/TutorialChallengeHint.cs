/*
 * Shows a challenge's hint and holds the player on it briefly. Open fills in the text and shows
 * the popup, while a delayed call started in OnCreate later reveals the arrow and makes the button
 * work.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The hint of a challenge, which can be closed by its button only after a moment's reading.</summary>
public sealed class TutorialChallengeHint : UIGroupWindow
{
    public static readonly Template<TutorialChallengeHint> Template = new(() => Popup<TutorialChallengeHint>(
        width: 1040, popup =>
        {
            popup._closeButton = PrimaryButton("ui_ok");
            // The arrow is added as a child of the close button, so it moves with it.
            popup._tutorialArrow = TutorialArrow.Before(popup._closeButton);
            return Column(
                Ribbon("cg_hint"),
                Row(Icon("Challenges/bulb", 170), popup._description = Body().Aligned(Anchor.Left).Width(680))
                    .Padded(0, 24),
                popup._closeButton);
        }));

    private const float ReadingSeconds = 1.25f;

    [Authored]
    private Label _description = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Node _tutorialArrow = null!;

    public void Open(int challengeId)
    {
        _description.Text = LocalizeUtil.GetChallengeHint(challengeId);
        Show();
    }

    protected override void OnCreate()
    {
        _tutorialArrow.SetActive(false);
        // The delay of 1.25 seconds counts from creation, not from Open.
        Tween.DelayedCall(ReadingSeconds, () =>
        {
            // The delayed call isn't cancelled when the popup goes, so it may fire after
            // destruction and must not touch the widgets then.
            if (IsDestroyed)
                return;

            _tutorialArrow.SetActive(true);
            // The button gets its handler only now, so earlier presses close nothing.
            _closeButton.Clicked += Hide;
        });
    }
}
