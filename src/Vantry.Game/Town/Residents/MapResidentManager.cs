namespace Vantry.Game;

/// <summary>
/// Every resident of the town, met or not. They stand directly under its node, and others can borrow them.
/// </summary>
public sealed class MapResidentManager : Component
{
    private readonly OrderedDictionary<int, MapResident> _residents = [];
    private readonly Dictionary<int, Routine?> _loadCostumeRoutines = [];

    /// <summary>On a direct child of this node.</summary>
    [Authored]
    public MapNavigationSystem Navigation { get; set; } = null!;

    public IReadOnlyDictionary<int, MapResident> Residents => _residents;

    /// <summary>Registers a resident and gives it its popup. One whom the player has not met is hidden.</summary>
    public void AddResident(MapResident resident)
    {
        _residents.Add(resident.ResidentId, resident);
        resident.Node.SetActive(IsMet(resident.ResidentId));
        resident.Popup = MapResidentPopup.Template.Instantiate(resident.Node);
        resident.Popup.AssignResident(resident.ResidentId);
        resident.LastAssignedTime = DateUtil.UnixTimeNow();
    }

    public MapResident? GetResident(int residentId) => _residents.GetValueOrDefault(residentId);

    /// <summary>Those of them that are on the map, in the order they were registered.</summary>
    public MapResident[] GetResidents(IEnumerable<int> residentIds) =>
        [.. _residents.Values.Where(resident => residentIds.Contains(resident.ResidentId))];

    /// <summary>The builder, unless an effect has carried him off.</summary>
    public MapResident? GetBuilder() =>
        GetResident(Constant.MapBuilderId.Peter) is { } builder && builder.Node.Parent == Node ? builder : null;

    /// <summary>Takes residents out of their walk until they are freed.</summary>
    /// <returns>Null, with nothing changed, when any of them is lent out already.</returns>
    public MapResident[]? AssignResidents(IEnumerable<int> residentIds)
    {
        var residents = GetResidents(residentIds);
        if (residents.Any(resident => !resident.EnableAI))
            return null;

        var now = DateUtil.UnixTimeNow();
        foreach (var resident in residents)
            (resident.EnableAI, resident.LastAssignedTime) = (false, now);
        return residents;
    }

    /// <inheritdoc cref="AssignResidents"/>
    public MapResident? AssignResident(int residentId) => AssignResidents([residentId])?.FirstOrDefault();

    public void FreeResidents(IEnumerable<int> residentIds)
    {
        foreach (var residentId in residentIds)
            FreeResident(residentId);
    }

    public void FreeResident(int residentId) => GetResident(residentId)?.EnableAI = true;

    /// <summary>Puts everyone on the paths.</summary>
    /// <param name="spot">The spot just played, by which one or two residents start; or 0.</param>
    public void StartNavigation(int spot)
    {
        var visitors = _residents.Values.Where(resident => resident.Node.ActiveSelf)
            .TakeRandom(App.Random.Range(1, 3)).ToList();
        foreach (var (id, resident) in _residents)
        {
            if (spot > 0 && visitors.Contains(resident))
                Navigation.AddResident(resident, spot);
            else
                Navigation.AddResident(resident, setPrimary: spot <= 0 && id == Constant.MapBuilderId.Peter);
        }
    }

    /// <summary>Starts a resident's walk again from the waypoint nearest to a point.</summary>
    public void ResetNavigation(int residentId, Vector2 nearestPosition)
    {
        if (GetResident(residentId) is { } resident)
            Navigation.ResetNavigation(resident, nearestPosition);
    }

    public void HideResidents()
    {
        foreach (var resident in _residents.Values)
            resident.Node.SetActive(false);
    }

    /// <summary>Shows those whom the player has met.</summary>
    public void ShowResidents()
    {
        foreach (var (id, resident) in _residents)
        {
            if (IsMet(id))
                UpdateResidentActivation(id);
            else
                resident.Node.SetActive(false);
        }
    }

    public void UpdateResidentActivation(int residentId)
    {
        var resident = GetResident(residentId);
        resident?.Node.SetActive(true);
        resident?.SetAutoSortOrder(true);
    }

    /// <summary>Puts on the next costume that the resident can wear, and notes it for the caller to save.</summary>
    /// <returns>False for a resident who is absent, hidden or still changing.</returns>
    public bool ChangeNextCostume(int residentId)
    {
        var user = UserData.Instance;
        if (GetResident(residentId) is not { Node.ActiveSelf: true }
            || IsCostumeLoading(residentId)
            || user.Resident.GetResident(residentId) is not { } state)
        {
            return false;
        }

        var wearable = CostumeUtil.GetCostumes(residentId).Select(row => row.id)
            .Where(user.CostumeData.HasCostume).ToList();
        if (state.HasDefaultCostume)
            wearable.Insert(0, 0);
        if (wearable.Count == 0)
            return false;

        state.CurrentCostume = wearable[(wearable.IndexOf(state.CurrentCostume) + 1) % wearable.Count];
        SetCostume(residentId, state.CurrentCostume);
        return true;
    }

    public bool IsCostumeLoading(int residentId) =>
        _loadCostumeRoutines.GetValueOrDefault(residentId) is { IsRunning: true };

    /// <summary>Starts a change of costume. It is dropped while another of that resident is under way.</summary>
    public void SetCostume(int residentId, int costumeId)
    {
        if (!IsCostumeLoading(residentId) && GetResident(residentId) is { } resident)
            _loadCostumeRoutines[residentId] = StartRoutine(resident.SetCostume(costumeId));
    }

    private static bool IsMet(int residentId) => UserData.Instance.Resident.GetResidentFriendshipLevel(residentId) > 0;
}
