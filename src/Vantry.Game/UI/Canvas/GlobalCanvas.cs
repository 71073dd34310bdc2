namespace Vantry.Game;

/// <summary>The canvas that outlives every scene. It also keeps the <see cref="GlobalTimer"/> current.</summary>
public sealed class GlobalCanvas : Component
{
    public static readonly Template<GlobalCanvas> Template = new(() =>
    {
        var root = new RectNode(nameof(GlobalCanvas));
        root.Add<Canvas>();
        root.Add<CanvasScaler>();
        root.Add<DragThreshold>();
        return root.Add<GlobalCanvas>();
    });

    protected override void OnFixedUpdate() => GlobalTimer.Instance.UpdateTick();
}
