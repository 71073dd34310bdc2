/*
 * Fills the illustrated level-up popup for one resident. The template lays two descriptions over
 * each other, and Show picks the one to turn on after setting the name and picture. ShowLevels
 * comes last because it opens the window.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A resident's new level of friendship.</summary>
public sealed class ResidentLevelUpWindow : IllustratedLevelUpWindow
{
    public static readonly Template<ResidentLevelUpWindow> Template = new(() =>
        Build<ResidentLevelUpWindow>(width: 1180, "rlu_title", window => window.BuildContent(
            pictureSize: new Vector2(400, 410),
            Stack(
                Body("rlu_desc").KeepNode(out window._description),
                Body("rlu_desc_support").KeepNode(out window._descriptionSupport)))));

    [Authored]
    private Node _description = null!;

    [Authored]
    private Node _descriptionSupport = null!;

    public void Show(int residentId, int previousLevel, int currentLevel)
    {
        var illustration = AssetBundleName.GetResidentStandIllust(residentId);
        Present(LocalizeUtil.GetResidentName(residentId), illustration, illustration);

        // The support text needs an exact match: with a constant of 5, reaching 5 shows it, while
        // 4 or 6 shows the ordinary text.
        var startsToSupport = currentLevel == MasterData.Instance.Constant.support_start_friendship;
        _descriptionSupport.SetActive(startsToSupport);
        _description.SetActive(!startsToSupport);
        ShowLevels(
            previousLevel, currentLevel, () => ExternalSdk.Tracking.TrackResidentLevel(residentId, currentLevel));
    }
}
