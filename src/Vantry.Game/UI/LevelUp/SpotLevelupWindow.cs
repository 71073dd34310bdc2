using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A spot's new level, and what it opens up.</summary>
public sealed class SpotLevelupWindow : IllustratedLevelUpWindow
{
    public static readonly Template<SpotLevelupWindow> Template = new(() =>
        Build<SpotLevelupWindow>(width: 1180, "spl_title", window => window.BuildContent(
            pictureSize: new Vector2(440, 380),
            Row(window._levelupDescIcon = ItemIcon(112), window._levelupDesc = Body()).Padded(40, 0))));

    [Authored]
    private Label _levelupDesc = null!;

    [Authored]
    private ItemIconSprite _levelupDescIcon = null!;

    /// <param name="spotLevelAfter">A level that the spot has a stage for.</param>
    public void Show(int spotId, int spotLevelBefore, int spotLevelAfter)
    {
        var stage = MasterData.Instance.FindStage(spotId, spotLevelAfter)!;
        _levelupDesc.Text = LocalizeUtil.GetSpotLevelupDescription(stage.levelup_desc_type, stage.levelup_desc_icon_id);

        var showsItem = stage.levelup_desc_type is 1 or 2;
        _levelupDescIcon.Node.SetActive(showsItem);
        if (showsItem)
            _levelupDescIcon.ReplaceWithNativeSize(stage.levelup_desc_icon_type, stage.levelup_desc_icon_id);

        // A spot that stands only in events has no building in town, so its illustration stands in.
        var (name, package) = (LocalizeUtil.GetSpotName(spotId), AssetBundleName.GetMapSpot(spotId));
        if (!Present(name, package, Invariant($"Spot{spotId}")))
            Present(name, package, Invariant($"SpotIllust{spotId}"));
        ShowLevels(spotLevelBefore, spotLevelAfter, () => ExternalSdk.Tracking.TrackSpotLevel(spotId, spotLevelAfter));
    }
}
