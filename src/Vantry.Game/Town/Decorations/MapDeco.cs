namespace Vantry.Game;

/// <summary>The town's decoration areas, as the package "decoarea" lays them out.</summary>
public sealed class MapDeco : Component
{
    [Authored]
    private Template<Node> _arrowPrefab = null!;

    /// <summary>The tutorial's arrow over an area.</summary>
    [Authored]
    private Node _guideArrow = null!;

    private readonly List<DecoArea> _animationPool = [];
    private List<DecoArea> _area = [];

    /// <summary>The areas that hold a decoration, in the order of the layout.</summary>
    public IReadOnlyList<DecoArea> Areas => _area;

    /// <summary>The areas whose decorations move with residents, and so may move by themselves.</summary>
    public IReadOnlyList<DecoArea> AnimationDecos => _animationPool;

    public Node GuideArrow => _guideArrow;

    /// <summary>Places the saved decoration in every area, and hides the areas that have none.</summary>
    public IEnumerator<Wait> LoadDecoArea()
    {
        List<(DecoArea Area, int DecoId)> loading = [];
        foreach (var area in _area)
        {
            var decoId = UserData.Instance.DecoData.GetDecoForArea(area.AreaId);
            if (decoId <= 0)
            {
                area.Node.SetActive(false);
                continue;
            }

            area.StartRoutine(area.LoadDeco(decoId));
            loading.Add((area, decoId));
        }

        // Every package is asked for at once, and each decoration appears as soon as its own has come.
        yield return Wait.NextFrame;
        while (loading.Count > 0)
        {
            loading.RemoveAll(entry =>
            {
                if (entry.Area.LoadingDecoCount > 0)
                    return false;

                entry.Area.SetCurrentDeco(entry.DecoId);
                return true;
            });
            yield return Wait.NextFrame;
        }

        _area = [.. _area.Where(area => area.Node.ActiveSelf)];
        UpdateAnimationPool();
    }

    public DecoArea? GetDecoArea(int areaId) => _area.Find(area => area.AreaId == areaId);

    /// <summary>Stops every motion, and lets every area be picked.</summary>
    public void BeginPlacement()
    {
        CancelAllAnimation();
        foreach (var area in _area)
            area.SetSelectable();
    }

    /// <summary>Edits one area; the others can still be picked.</summary>
    public void SelectArea(int areaId)
    {
        var selected = GetDecoArea(areaId);
        foreach (var area in _area)
        {
            if (area == selected)
                area.SetEdit();
            else
                area.SetSelectable();
        }
    }

    /// <summary>Shows every area plainly again.</summary>
    public void EndPlacement()
    {
        foreach (var area in _area)
            area.SetDisable();
        UpdateAnimationPool();
    }

    /// <summary>Points the tutorial's arrow at the middle of an area; an unknown area leaves it as it is.</summary>
    public void AddGuideArrow(int areaId)
    {
        if (GetDecoArea(areaId) is not { } area)
            return;

        _guideArrow.Position = area.TouchArea.Center;
        _guideArrow.SetActive(true);
    }

    public void RemoveGuideArrow() => _guideArrow.SetActive(false);

    public void CancelAllAnimation()
    {
        foreach (var area in _area)
            area.CurrentDeco?.StopAnimation();
    }

    public void UpdateAnimationPool()
    {
        _animationPool.Clear();
        foreach (var area in _area)
        {
            if (area.CurrentDeco is { Animation: not null } deco
                && MasterData.Instance.Deco.ByID(deco.DecoId) is { motion: > 0, residents.Count: > 0 })
            {
                _animationPool.Add(area);
            }
        }
    }

    protected override void OnCreate()
    {
        _area = Node.FindAllInChildren<DecoArea>();
        foreach (var area in _area)
            area.Arrow = _arrowPrefab;
        _guideArrow.SetActive(false);
    }
}
