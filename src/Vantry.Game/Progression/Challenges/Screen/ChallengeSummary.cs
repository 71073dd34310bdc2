/*
 * Lays out a reward icon with its count beside a title and a progress gauge, and fills them from a
 * ChallengeCellData. ChallengeCell calls Show again for each row it takes on, so Show sets every
 * widget.
 */
using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A challenge's reward, text and progress, for its row and for the window of its completion.</summary>
public sealed class ChallengeSummary : Component
{
    public static readonly Template<ChallengeSummary> Template = new(() => Compose<ChallengeSummary>(summary => Row(
        Stack(
            Icon("Rewards/frame", 132),
            summary._rewardIcon = ItemIcon(92),
            (summary._rewardCount = Body()).Outlined().Anchored(Anchor.BottomRight, -14, 12)),
        Column(
            summary._title = Heading().Aligned(Anchor.Left).FillWidth(),
            Gauge(summary._progressBar = GaugeFill(Tone.Go), summary._progressText = Caption())).Gap(Theme.SmallGap))));

    [Authored]
    private ItemIconSprite _rewardIcon = null!;

    [Authored]
    private Label _rewardCount = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _progressText = null!;

    [Authored]
    private Image _progressBar = null!;

    public void Show(ChallengeCellData data)
    {
        // Keeps the shown progress within the target: 12 of 10 becomes 10, and -2 becomes 0.
        var count = Math.Min(Math.Max(data.CurrentCount, 0), data.TargetCount);
        _rewardIcon.Replace(data.RewardType, data.RewardId);
        _rewardCount.Text = LocalizedString.ReplaceWithKey("cg_reward_count", "count", data.RewardCount);
        _title.Text = data.Description;
        _progressText.Text = Invariant($"{count}/{data.TargetCount}");
        // A target of 0 gives a count of 0 and so a full bar, without dividing by zero. The cast
        // keeps 3 of 10 at 0.3 where whole numbers would give 0.
        _progressBar.FillAmount = count == data.TargetCount ? 1 : (float)count / data.TargetCount;
    }
}
