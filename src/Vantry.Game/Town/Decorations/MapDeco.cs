namespace Vantry.Game;

/// <summary>The town's decoration areas.</summary>
public sealed class MapDeco : Component
{
    /// <summary>The areas whose decorations may move by themselves.</summary>
    public IReadOnlyList<DecoArea> AnimationDecos { get; } = [];

    public DecoArea? GetDecoArea(int areaId) => Node.FindAllInChildren<DecoArea>().Find(area => area.AreaId == areaId);

    public void CancelAllAnimation() => Node.FindAllInChildren<DecoAsset>().ForEach(deco => deco.StopAnimation());
}
