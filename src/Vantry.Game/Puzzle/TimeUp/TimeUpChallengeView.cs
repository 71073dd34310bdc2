/*
 * Builds the warning's window and fills it from the challenge's master row and the player's
 * progress. The template hands its widgets to the private fields; Show writes into them and then
 * opens the window. A press on give up goes out through the event object, so the view itself
 * decides nothing.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class TimeUpChallengeView : Window<TimeUpChallengeEvent>
{
    public static readonly Template<TimeUpChallengeView> Template = new(() =>
        Popup<TimeUpChallengeView>(width: 1080, view => Column(
            Ribbon("pz_ui_streak_title"),
            Body("pz_ui_streak_body"),
            Card(Row(
                Column(
                    view._challengeTitle = Heading().FillWidth(),
                    Gauge(view._progressBar = GaugeFill(Tone.Go), view._progressText = Body()).Height(52)).FillWidth(),
                Inset(Column(view._rewardIcon = ItemIcon(96), view._rewardCount = Heading()).Gap(0)).MinWidth(170)))
                .FillWidth(),
            Row(
                view._giveupButton = DangerButton("pz_ui_giveup"),
                PrimaryButton("pz_ui_streak_back").GoesBack()).Gap(2 * Theme.Gap))));

    [Authored]
    private Button _giveupButton = null!;

    [Authored]
    private Label _challengeTitle = null!;

    [Authored]
    private ItemIconSprite _rewardIcon = null!;

    [Authored]
    private Label _rewardCount = null!;

    [Authored]
    private Label _progressText = null!;

    [Authored]
    private Image _progressBar = null!;

    public void Show(int challengeId)
    {
        var challenge = MasterData.Instance.Challenge.ByID(challengeId)
            ?? throw new ArgumentException($"There is no challenge {challengeId}.", nameof(challengeId));
        // A negative target counts as 0, since Math.Clamp throws when its upper bound lies below
        // its lower one.
        var target = Math.Max(challenge.target_count, 0);
        // Progress beyond the target is cut to it: 7 of 5 reads 5/5 and fills the bar.
        var progress = Math.Clamp(UserData.Instance.GetChallengeProgress(challenge), 0, target);

        _rewardIcon.Replace(challenge.reward_type, challenge.reward_id);
        _rewardCount.Text = LocalizedString.ReplaceWithKey("cg_reward_count", "count", challenge.reward_count);
        _challengeTitle.Text = LocalizeUtil.GetChallengeName(challengeId);
        _progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{progress}/{target}");
        // The cast avoids whole-number division, which would turn 3 of 5 into 0 instead of 0.6. A
        // target of 0 leaves the bar empty, where 0/0 would give NaN.
        _progressBar.FillAmount = target > 0 ? progress / (float)target : 0;
        Show();
    }

    protected override void OnCreate() => _giveupButton.Clicked += () => Event.OnGiveUp?.Invoke();
}
