namespace Vantry.Game;

/// <summary>Draws the sprite on its node in front of whatever stands higher on the map.</summary>
public sealed class AutoSortOrder : Component
{
    public const int SortOrderScale = 500;

    [Authored]
    private int _sortOffset;

    [Authored]
    private bool _isCheckEveryFrame;

    /// <summary>The order at height 0.</summary>
    public int SortOffset
    {
        get => _sortOffset;
        set
        {
            _sortOffset = value;
            UpdateSortOrder();
        }
    }

    public static int CalcSortOrder(int sortOffset, float positionY) => sortOffset - (int)(positionY * SortOrderScale);

    public void UpdateSortOrder() => Get<Renderer>().SortingOrder = CalcSortOrder(_sortOffset, Node.Position.Y);

    /// <summary>Makes the order follow the node from this moment on, or leaves it as it is.</summary>
    public void SetIsCheckEveryFrame(bool check)
    {
        _isCheckEveryFrame = check;
        if (check)
            UpdateSortOrder();
    }

    protected override void OnCreate() => UpdateSortOrder();

    protected override void OnLateUpdate()
    {
        if (_isCheckEveryFrame)
            UpdateSortOrder();
    }
}
