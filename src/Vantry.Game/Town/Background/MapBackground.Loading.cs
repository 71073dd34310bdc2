/*
 * Fills the map from the packages that are already downloaded. LoadSpots starts one routine for
 * each spot, kind of facility and resident, waits for them all, and only then lets the residents
 * walk. Each routine loads its package into the cache, takes a reference to it, builds the
 * objects, and registers them before attaching them to the tree. The references are kept together
 * and disposed of when the map is destroyed.
 */
using static System.FormattableString;

namespace Vantry.Game;

// A package that cannot be loaded, or lacks its object, just leaves its place empty.
public sealed partial class MapBackground
{
    // How far up a spot its mark stands.
    private const float PopupShare = 0.8f;

    private static UserData User => UserData.Instance;

    /// <summary>Places all that has been downloaded, side by side, and sets the residents walking.</summary>
    public IEnumerator<Wait> LoadSpots()
    {
        // Spots are picked from the rows of their table, whereas facilities and residents are
        // found by counting up from 1, so a gap in the downloads hides all that follows it.
        IEnumerator<Wait>[] loaders =
        [
            .. MasterData.Instance.Spot.Array
                .Where(row => row.disable_build == 0 && IsDownloaded(AssetBundleName.GetMapSpot(row.id)))
                .Select(row => LoadSpot(row.id)),
            .. Series(AssetBundleName.GetMapProductionFacility).Select(LoadProductionFacility),
            .. Series(AssetBundleName.GetResident).Select(LoadResident),
        ];
        // ToList starts every loader before the first wait. Without it, each would start only when
        // the one before had ended.
        foreach (var loader in loaders.Select(StartRoutine).ToList())
            yield return loader;

        // An unknown stage, or one whose spot is not on the map, gives 0.
        var played = MasterData.Instance.Stage.ByID(User.PlayingStageDataId)?.spot_id ?? 0;
        ResidentManager.StartNavigation(_spots.ContainsKey(played) ? played : 0);
    }

    protected override void OnDestroy() => _usingAssetBundles.ForEach(package => package.Dispose());

    private static bool IsDownloaded(string package) =>
        UserAssetBundleData.Instance.DownloadedAssets.ContainsKey(package);

    /// <summary>The ids from 1 up to the first whose package has not been downloaded.</summary>
    private static IEnumerable<int> Series(Func<int, string> packageOf) =>
        Enumerable.InfiniteSequence(1, 1).TakeWhile(id => IsDownloaded(packageOf(id)));

    /// <summary>
    /// Gives null when the package or the template is missing. The name is formatted invariantly,
    /// so that the player's language cannot change it.
    /// </summary>
    private static T? BuildFrom<T>(AssetBundle? package, FormattableString name)
        where T : Component => package?.Load<Template<T>>(Invariant(name))?.Build();

    /// <summary>
    /// Keeps the reference for the life of the map, even if nothing can then be built from the
    /// package.
    /// </summary>
    private AssetBundle? Hold(string package)
    {
        if (AssetBundleCache.Instance.GetSharedReference(package) is not { } reference)
            return null;

        _usingAssetBundles.Add(reference);
        return reference.Value;
    }

    private IEnumerator<Wait> LoadSpot(int spotId)
    {
        var name = AssetBundleName.GetMapSpot(spotId);
        yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(name));
        // Registered by the id that the built object carries, not the one asked for; the first to
        // claim an id keeps it.
        if (BuildFrom<MapSpot>(Hold(name), $"MapSpot{spotId}") is not { } spot || !_spots.TryAdd(spot.SpotId, spot))
            yield break;

        _spotRoot.AddChild(spot.Node);
        var popup = s_spotPopup.Instantiate(spot.Node);
        // Raises the mark by 0.8 of the collider's height: 2.4 for a spot 3 high.
        popup.LocalPosition += new Vector2(0, PopupShare * spot.Get<Collider>().Bounds.Height);
        _spotPopups.Add(popup);
        // The mark is a child of the spot, so it is hidden along with a spot that the player does
        // not have.
        spot.Node.SetActive(User.SpotData.HasSpot(spotId));
    }

    private IEnumerator<Wait> LoadProductionFacility(int kind)
    {
        var name = AssetBundleName.GetMapProductionFacility(kind);
        yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(name));
        var package = Hold(name);
        // Objects are numbered from 1 without a gap, as the first that is missing ends the loop.
        // One with an id already taken is passed over, and the loop goes on.
        for (var i = 1; BuildFrom<MapProductionFacility>(package, $"ProductionFacility{kind}_{i}") is { } facility; i++)
        {
            if (!_productionFacilities.TryAdd(facility.FacilityId, facility))
                continue;

            _facilityRoot.AddChild(facility.Node);
            // Must follow TryAdd, as it looks the facility up by its id.
            UpdateProductionFacilityActivation(facility.FacilityId, User.ProductionFacility.Exist(facility.FacilityId));
        }
    }

    private IEnumerator<Wait> LoadResident(int residentId)
    {
        // Without a wait, so that the residents register in the order of their ids.
        var name = AssetBundleName.GetResident(residentId);
        AssetBundleCache.Instance.LoadAssetBundleSyncWithDependency(name);
        if (BuildFrom<MapResident>(Hold(name), $"MapResident{residentId}") is not { } resident
            || ResidentManager.Residents.ContainsKey(resident.ResidentId))
        {
            yield break;
        }

        Node.AddChild(resident.Node);
        ResidentManager.AddResident(resident);
        resident.Popup.OnChangeCostume = OnChangeCostume;
        // LoadSpots waits for this too, so a resident wears its costume before it starts to walk.
        if (User.Resident.GetResident(residentId) is { } state)
            yield return Wait.For(resident.SetCostume(state.CurrentCostume));
    }
}
