/*
 * Shows the player's two levels above a row for each reward. Show works out both amounts from the
 * level table, ShowReward fills each row and shows or hides it, and ShowLevels then opens the
 * window with the tracking attached.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The player's new level, and the hearts and gems that it brings.</summary>
public sealed class UserLevelupWindow : LevelUpWindow
{
    public static readonly Template<UserLevelupWindow> Template = new(() =>
        Build<UserLevelupWindow>(width: 900, "plu_title", window => Column(
            window.BuildLevels(size: 230).Padded(0, 36),
            Reward("Common/heart", window._increaseHeart = Heading()),
            Reward("Common/gem", window._givenGem = Heading())).Gap(Theme.SmallGap)));

    [Authored]
    private Label _increaseHeart = null!;

    [Authored]
    private Label _givenGem = null!;

    public void Show(int levelBefore, int levelAfter)
    {
        // Hearts are the growth in the maximum, so 20 to 22 gives 2, while gems come from the new
        // level's row alone. Where a row it needs is missing, an amount falls to 0, which hides
        // that reward.
        var levels = MasterData.Instance.PlayerLevel;
        var (before, after) = (levels.ByID(levelBefore), levels.ByID(levelAfter));
        ShowReward(_increaseHeart, "plu_increased", after?.max_heart - before?.max_heart ?? 0);
        ShowReward(_givenGem, "plu_given", after?.reward_gem ?? 0);
        ShowLevels(levelBefore, levelAfter, () => ExternalSdk.Tracking.TrackUserLevel(levelAfter));
    }

    private static RowLayout Reward(string sprite, Label text) =>
        Inset(Row(Icon(sprite, 84), text.Aligned(Anchor.Left).FillWidth())).Padded(32, 12).Width(640);

    /// <summary>
    /// Switches the label's parent, so the label must stay inside the row that Reward builds.
    /// </summary>
    private static void ShowReward(Label text, string key, int amount)
    {
        text.Text = LocalizedString.ReplaceWithKey(key, "num", amount);
        text.Node.Parent!.SetActive(amount > 0);
    }
}
