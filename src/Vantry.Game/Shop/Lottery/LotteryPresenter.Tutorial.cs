/*
 * Each step starts the next through a callback: a message leads to the highlighted draw button,
 * then a second message, the free draw, its result and finally the highlighted close button.
 */
namespace Vantry.Game;

// The tutorial's gacha: a guided free draw of its first decoration, without server or journal.
public sealed partial class LotteryPresenter
{
    private void StartTutorial(GachaData lesson) => OpenMessageWithLocalizedKey("", "gacha_tutorial_2", () =>
        GlobalCanvas.AddUINavigator(
            View.DrawButton,
            () => OpenMessageWithLocalizedKey("", "gacha_tutorial_3", () => DrawForFree(lesson)),
            keepWorldPosition: true));

    private void DrawForFree(GachaData lesson)
    {
        List<LotteryResultData> results = [];
        // Takes the first lineup entry without weighing; an empty lineup or an unknown item id
        // leaves the results empty.
        if (lesson.contents is [var first, ..] && Master.GachaItem.ByID(first) is { } item)
        {
            results.Add(new(item.deco_id, CouponId: 0, CouponCount: 0, (int)item.rarity));
            // Adds the whole required count in one go, or 0 when the decoration has no master row.
            User.DecoData.GetDeco(item.deco_id).AddProgress(Master.Deco.ByID(item.deco_id)?.required_count ?? 0);
            User.DecoData.SetIsNewDeco(item.deco_id, newDeco: true);
            if (!User.DecoData.Available())
                User.DecoData.SetTutorialToFirstDeco();
        }

        // Set and saved even when nothing was drawn.
        User.LotteryTutorialFinished = true;
        User.HasLotteryNotice.Value = LimitedEventUtil.AvailableLotteries().Any();
        User.Save();
        if (results.Count == 0)
            PointAtClose();
        else
            StartRoutine(ShowResult(results, PointAtClose));
    }

    private void PointAtClose() => GlobalCanvas.AddUINavigator(View.CloseButton, OnBack, keepWorldPosition: true);
}
