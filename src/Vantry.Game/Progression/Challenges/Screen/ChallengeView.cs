/*
 * Builds the challenge popup, with a total, a daily and a weekly tab, and shows what its callers
 * pass in. The template creates the tabs and stores the two countdown labels in the view, and the
 * update methods later write to those labels. Tabs are addressed by the numeric value of
 * ChallengeListType in both directions, so the tab order and the enum have to agree. A pressed tab
 * leaves through Event.OnChangeTab; the view itself keeps no challenge data.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class ChallengeView : TabbedListView<ChallengeEvent>
{
    public static readonly Template<ChallengeView> Template = new(() => Popup<ChallengeView>(width: 1440, view =>
    {
        var tabs = TabBar.Build("cg_tab_total", "cg_tab_daily", "cg_tab_weekly");
        // The inner assignment keeps the label for UpdateRemainDailyChallenge, while Countdown
        // wraps the same label for the tab head.
        tabs.AddToOpenHead((int)ChallengeListType.Daily, Countdown(view._remainDailyChallenge = Caption()));
        tabs.AddToOpenHead((int)ChallengeListType.Weekly, Countdown(view._remainWeeklyChallenge = Caption()));
        return view.BuildContent("cg_title", tabs, "Challenges/trophy");
    }));

    [Authored]
    private Label _remainDailyChallenge = null!;

    [Authored]
    private Label _remainWeeklyChallenge = null!;

    public void ActivateTab(ChallengeListType type) => TabBar.Activate((int)type);

    public void UpdateBadge(ChallengeListType type, bool visible) => TabBar.ShowBadge((int)type, visible);

    public void UpdateRemainDailyChallenge(int remainSec) => _remainDailyChallenge.Text = TimeLeft(remainSec);

    public void UpdateRemainWeeklyChallenge(int remainSec) => _remainWeeklyChallenge.Text = TimeLeft(remainSec);

    /// <summary>
    /// The first arm has to stay first, because it catches each type while something is still open.
    /// For Daily, false gives null and true gives "cg_all_clear_daily"; a type without an arm of
    /// its own gets the total text.
    /// </summary>
    public void UpdateAllClearMessage(bool allCleared, ChallengeListType type) => ShowEmptyNotice(type switch
    {
        _ when !allCleared => null,
        ChallengeListType.Daily => "cg_all_clear_daily",
        ChallengeListType.Weekly => "cg_all_clear_weekly",
        _ => "cg_all_clear_total",
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        // Event.OnChangeTab is looked up at each press, so a handler set after creation is still
        // reached.
        TabBar.Pressed += index => Event.OnChangeTab?.Invoke((ChallengeListType)index);
    }

    private static RowLayout Countdown(Label text) => Tag(text).CenteredOn(Anchor.Bottom, y: -12);

    private static string TimeLeft(int remainSec) =>
        LocalizedString.Get("cg_remain_time") + DateUtil.RemainingTimeToString(remainSec, roundup: false);
}
