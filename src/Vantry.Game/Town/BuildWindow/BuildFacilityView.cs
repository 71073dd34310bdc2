/*
 * Builds the popup with its two tabs and passes tab presses on as events. A press does not switch
 * the tab here: the presenter reloads the list and then calls ActivateTab.
 */
using R3;
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class BuildFacilityView : TabbedListView<BuildFacilityEvent>
{
    public static readonly Template<BuildFacilityView> Template = new(() => Popup<BuildFacilityView>(
        width: 1780,
        view => view.BuildContent("bu_title", TabBar.Build("bu_tab_spot", "bu_tab_facility"), "Build/finished")));

    private readonly CompositeDisposable _disposables = [];

    public void ActivateTab(BuildFacilityType type, bool hasContents)
    {
        // The enum's values serve as tab indices, so their order must match the labels given to
        // TabBar.Build.
        TabBar.Activate((int)type);
        ShowEmptyNotice(hasContents ? null : "bu_empty");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TabBar.Pressed += index => Event.OnChangeTab?.Invoke((BuildFacilityType)index);
        FollowBadge(BuildFacilityType.Spot, UserBuildingNotificationData.Instance.Spot);
        FollowBadge(BuildFacilityType.ProductionFacility, UserBuildingNotificationData.Instance.Production);
        ActivateTab(BuildFacilityType.Spot, hasContents: true);
    }

    /// <summary>
    /// Ends the badge subscriptions, which would otherwise go on calling a destroyed view's tab
    /// bar.
    /// </summary>
    protected override void OnDestroy() => _disposables.Dispose();

    private void FollowBadge(BuildFacilityType type, Observable<bool> hasNews) =>
        hasNews.Subscribe(visible => TabBar.ShowBadge((int)type, visible)).AddTo(_disposables);
}
