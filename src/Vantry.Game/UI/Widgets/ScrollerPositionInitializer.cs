namespace Vantry.Game;

/// <summary>Holds the list on its node at the first cell until the window around it has appeared.</summary>
public sealed class ScrollerPositionInitializer : Component
{
    protected override void OnStart() => Node.GetInParents<IWindow>().OnPostShow += () => Enabled = false;

    protected override void OnUpdate()
    {
        if (Get<RecyclingList>() is { CellCount: > 0 } scroller)
            scroller.JumpTo(0);
    }
}
