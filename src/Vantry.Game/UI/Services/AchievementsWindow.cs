/*
 * Builds a popup with an empty shelf and fills it when it is shown. Show(Predicate) adds a card
 * for each configured achievement, writes how many are unlocked, then calls the inherited Show to
 * start the animation. Call it once per instance, since cards are added to the shelf and none are
 * taken off.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The player's achievements, side by side.</summary>
public sealed class AchievementsWindow : UIGroupWindow
{
    public static readonly Template<AchievementsWindow> Template = new(() =>
        Popup<AchievementsWindow>(width: 1640, window => Column(
                Ribbon("achv_title"),
                Inset(Row().Gap(Theme.SmallGap)).FillWidth().KeepNode(out window._shelf),
                window._count = Heading(),
                CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    [Authored]
    private Node _shelf = null!;

    [Authored]
    private Label _count = null!;

    /// <param name="isUnlocked">Answers for an achievement's identifier.</param>
    public void Show(Predicate<string> isUnlocked)
    {
        var achievements = GameSettings.Current.Sdk.LevelAchievements;
        foreach (var (id, level) in achievements)
            _shelf.AddChild(BuildCard(level, isUnlocked(id)).Node);

        // The text is filled in two passes, "num" first and then "total" in the result: 3 unlocked
        // of 8 gives 3 and 8. The predicate is asked again here, so its answers must not change
        // between the cards and the count.
        var count = LocalizedString.ReplaceWithKey("achv_count", "num", achievements.Count(a => isUnlocked(a.Id)));
        _count.Text = LocalizedString.Replace(count, "total", achievements.Length);
        Show();
    }

    private static ColumnLayout BuildCard(int level, bool isUnlocked)
    {
        var medal = Icon($"Achievements/level_{level}", 170);
        var card = Card(Column(
            medal,
            Body($"achv_name_{level}").Height(96),
            Caption().Showing(LocalizedString.ReplaceWithKey("achv_goal", "level", level)).Height(80)));
        card.Gap(0).Padded(new Insets(16, 16, 16, 52)).Width(288);
        if (isUnlocked)
            return card.With(Tick(48).Anchored(Anchor.TopRight, -14, -12));

        // Only a locked card gets this far: its medal turns grey and the whole card fades to 0.55.
        medal.Material = Material.Grey;
        return card.Having(new CanvasGroup { Alpha = 0.55f });
    }
}
