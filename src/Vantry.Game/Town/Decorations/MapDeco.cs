#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051 // The bodies are being written.
namespace Vantry.Game;

/// <summary>The town's decoration areas, as the package "decoarea" lays them out.</summary>
public sealed class MapDeco : Component
{
    [Authored]
    private Template<Node> _arrowPrefab = null!;

    /// <summary>The tutorial's arrow over an area.</summary>
    [Authored]
    private Node _guideArrow = null!;

    private readonly List<DecoArea> _area = [];
    private readonly List<DecoArea> _animationPool = [];

    /// <summary>The areas that hold a decoration, in the order of the layout.</summary>
    public IReadOnlyList<DecoArea> Areas => _area;

    /// <summary>The areas whose decorations move with residents, and so may move by themselves.</summary>
    public IReadOnlyList<DecoArea> AnimationDecos => _animationPool;

    public Node GuideArrow => _guideArrow;

    /// <summary>Places the saved decoration in every area, and hides the areas that have none.</summary>
    public IEnumerator<Wait> LoadDecoArea()
    {
        yield break;
    }

    public DecoArea? GetDecoArea(int areaId) => _area.Find(area => area.AreaId == areaId);

    /// <summary>Stops every motion, and lets every area be picked.</summary>
    public void BeginPlacement()
    {
    }

    /// <summary>Edits one area; the others can still be picked.</summary>
    public void SelectArea(int areaId)
    {
    }

    /// <summary>Shows every area plainly again.</summary>
    public void EndPlacement()
    {
    }

    public void AddGuideArrow(int areaId)
    {
    }

    public void RemoveGuideArrow()
    {
    }

    public void CancelAllAnimation()
    {
    }

    public void UpdateAnimationPool()
    {
    }
}
