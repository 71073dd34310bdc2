/*
 * Holds what is on the map and answers for it by id. The loaders fill the dictionaries, so lookups
 * find nothing until LoadSpots has run. After that, the methods here show or hide what was loaded,
 * hand matters of residents to the resident manager, and play short effects. The build effect and
 * the arrow exist once at a time: a new one replaces the one before. Touches on the ground are
 * passed on to the MapEvent above this node.
 */
namespace Vantry.Game;

/// <summary>
/// The town itself: its ground, and the spots, facilities and residents that come from packages. An id that is not on
/// the map gives null or the origin, and moves nothing.
/// </summary>
public sealed partial class MapBackground : Component
{
    /// <summary>
    /// An entry stays while its node is inactive, so being listed does not mean that the player has
    /// the spot.
    /// </summary>
    private readonly Dictionary<int, MapSpot> _spots = [];
    private readonly Dictionary<int, MapProductionFacility> _productionFacilities = [];
    /// <summary>
    /// The roots of the marks; the parent of each is its spot.
    /// </summary>
    private readonly List<Node> _spotPopups = [];

    private Routine? _buildEffectRoutine;
    private MapSpotArrow? _showingArrow;

    /// <summary>
    /// Filled by Hold and disposed of in OnDestroy.
    /// </summary>
    private readonly List<SharedReference<AssetBundle>> _usingAssetBundles = [];

    [Authored]
    private Node _spotRoot = null!;

    [Authored]
    private Node _facilityRoot = null!;

    [Authored]
    private Node _buildEffect = null!;

    [Authored]
    private MapSound _sound = null!;

    public IReadOnlyDictionary<int, MapSpot> Spots => _spots;

    /// <summary>By the id of their row.</summary>
    public IReadOnlyDictionary<int, MapProductionFacility> ProductionFacilities => _productionFacilities;

    public MapResidentManager ResidentManager => field ??= Get<MapResidentManager>();

    public MapSpot? UpdateSpotActivation(int spotId, bool active)
    {
        var spot = _spots.GetValueOrDefault(spotId);
        spot?.Node.SetActive(active);
        return spot;
    }

    /// <summary>A facility that has been built gets its popup when it is first shown.</summary>
    public MapProductionFacility? UpdateProductionFacilityActivation(int productionFacilityId, bool active)
    {
        var facility = _productionFacilities.GetValueOrDefault(productionFacilityId);
        facility?.Node.SetActive(active);
        // A popup needs the player's own record of the facility. One not yet built is hidden
        // without a popup when loaded, and gets it when this is called again with active set; the
        // null check keeps later calls from adding a second.
        if (active && facility is { Popup: null }
            && UserData.Instance.ProductionFacility.GetFacility(productionFacilityId) is { } state)
        {
            facility.Popup = MapProductionFacilityPopup.Template.Instantiate(facility.Node);
            facility.Popup.AssignFacility(state);
        }

        return facility;
    }

    public void UpdateResidentActivation(int residentId, int costumeId)
    {
        ResidentManager.UpdateResidentActivation(residentId);
        ResidentManager.SetCostume(residentId, costumeId);
    }

    public MapResident? GetBuilderResident() => ResidentManager.GetBuilder();

    public void ShowSpotPopup() => SetSpotPopupsActive(true);

    public void HideSpotPopup() => SetSpotPopupsActive(false);

    public Vector2 GetSpotPosition(int spotId) => _spots.GetValueOrDefault(spotId)?.Node.Position ?? Vector2.Zero;

    /// <summary>Plays the burst of a new building, in place of one under way, which then never calls back.</summary>
    public void PlayBuildEffect(Vector2 pos, Action? onCompleted)
    {
        _sound.PlayOnSpotBuild();
        _buildEffect.Position = pos;
        // The old routine must stop first, or it would wait for the restarted bursts and call back
        // as well.
        _buildEffectRoutine?.Stop();
        _buildEffectRoutine = StartRoutine(PlayBursts(onCompleted));
    }

    /// <summary>Points at a spot for a few seconds, in place of any other.</summary>
    public void ShowArrowOnSpot(int spotId)
    {
        const float Seconds = 4;
        if (!_spots.TryGetValue(spotId, out var spot))
            return;

        _showingArrow?.Node.Destroy();
        _showingArrow = MapSpotArrow.Template.Instantiate(spot.Node);
        _showingArrow.FadeOut(Seconds, onCompleted: null);
    }

    public void AddCostumeEffect(int residentId)
    {
        if (ResidentManager.GetResident(residentId) is not { } resident)
            return;

        // A child of the map and not of the resident, so the sparkles stay where the change took
        // place while the resident walks on.
        var sparkle = s_costumeEffect.Instantiate(Node);
        sparkle.Node.Position = resident.Node.Position + Vector2.UnitY;
        // Lasts until the latest particle has gone: 0.1 s of emission and up to 1.3 s of life make
        // 1.4 s.
        sparkle.Node.Destroy(sparkle.Effect.Duration + sparkle.Effect.Lifetime.Max);
    }

    protected override void OnCreate()
    {
        // The map's events are read at each touch and not here, so handlers may be set later.
        // MapEvent must be on a parent by now.
        var map = Node.GetInParents<MapEvent>();
        PanZoom.OnClicked += point => map.OnTouchScreen?.Invoke(point);
        PanZoom.OnDragStart += () => map.OnStartScreenDrag?.Invoke();
    }

    private void OnChangeCostume(int residentId)
    {
        // Without a change of costume there is neither an effect nor a save.
        if (!ResidentManager.ChangeNextCostume(residentId))
            return;

        AddCostumeEffect(residentId);
        UserData.Instance.Save();
    }

    private void SetSpotPopupsActive(bool active)
    {
        // Marks of inactive spots are passed over and keep the state they had.
        foreach (var popup in _spotPopups.Where(popup => popup.Parent!.ActiveSelf))
            popup.SetActive(active);
    }

    private IEnumerator<Wait> PlayBursts(Action? onCompleted)
    {
        var bursts = _buildEffect.FindAllInChildren<ParticleSystem>();
        bursts.ForEach(burst => burst.Play());
        // Both bursts must end, so the callback comes after the longer one.
        yield return Wait.Until(() => !bursts.Exists(burst => burst.IsPlaying));
        onCompleted?.Invoke();
    }
}
