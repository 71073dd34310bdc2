namespace Vantry.Game;

/// <summary>Shows a hint item by its picture and its number.</summary>
public abstract class HintItemWidget : Component
{
    [Authored]
    protected Image Image { get; set; } = null!;

    [Authored]
    protected Label Number { get; set; } = null!;

    /// <param name="id">Of a row of the hint item table.</param>
    public virtual void SetLvReward(int id)
    {
        CacheManager.HintItemIconCache.ReplaceIcon(PuzzleItemOf(id), Image);
        Number.SetNumber(id);
    }

    protected static int PuzzleItemOf(int id) => MasterData.Instance.HintItem.ByID(id)!.item_id;
}
