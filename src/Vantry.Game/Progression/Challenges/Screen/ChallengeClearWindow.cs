/*
 * Shows a finished challenge with a full progress bar, a tag for its kind and, for total
 * challenges, a comment. Both Open methods turn their input into a ChallengeCellData and hand it
 * to Show, which fills the widgets before the window appears.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Announces a completed challenge. Its opener hands out the reward once it has been popped.</summary>
public sealed class ChallengeClearWindow : CelebrationWindow
{
    public static readonly Template<ChallengeClearWindow> Template = new(() => Build<ChallengeClearWindow>(
        width: 1200, "cg_clear_title", "se_challenge_clear", window =>
        [
            Stack(Rays(340), Icon("Challenges/trophy", 200)).Size(340, 270),
            Card(Row(
                window._summary = ChallengeSummary.Template.Build(),
                Tag(window._challengeType = Caption()).CenteredOn(Anchor.Top))).Padded(28, 28),
            window._clearComment = Body(),
            OkButton(),
        ]));

    [Authored]
    private ChallengeSummary _summary = null!;

    [Authored]
    private Label _challengeType = null!;

    [Authored]
    private Label _clearComment = null!;

    /// <summary>Opens for a total challenge.</summary>
    public void Open(int challengeId)
    {
        // The id must be in the challenge table, as the row is read without a null check.
        var row = MasterData.Instance.Challenge.ByID(challengeId)!;
        Show(ChallengeCellData.Of(row, row.target_count), LocalizeUtil.GetChallengeClear(challengeId));
    }

    /// <summary>Opens for a daily or a weekly challenge, with the reward noted at its completion.</summary>
    public void Open(DailyChallengeData data, UserDailyChallengeReward reward)
    {
        // The target is passed as the progress, so a target of 5 reads 5/5. The reward noted at
        // completion then replaces the one from the table.
        var done = ChallengeCellData.Of(data, reward.ExtraId, data.target_count);
        Show(done with { RewardType = reward.ItemType, RewardId = reward.ItemId, RewardCount = reward.ItemCount }, "");
    }

    private void Show(ChallengeCellData challenge, string comment)
    {
        _summary.Show(challenge);
        _clearComment.Text = comment;
        // Daily and weekly challenges pass an empty comment, and hiding the label keeps it from
        // taking up a place in the window.
        _clearComment.Node.SetActive(comment.Length > 0);
        _challengeType.Text = LocalizedString.Get(challenge.ChallengeType switch
        {
            ChallengeListType.Daily => "cg_tab_daily",
            ChallengeListType.Weekly => "cg_tab_weekly",
            _ => "cg_tab_total",
        });
        ShowWithJingle();
    }
}
