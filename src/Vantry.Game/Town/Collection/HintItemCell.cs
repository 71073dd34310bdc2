using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the hint-item list: up to four hint items.</summary>
public sealed class HintItemCell : ListCell
{
    public static readonly Template<HintItemCell> Template = new(() => Compose<HintItemCell>(cell =>
        Row().Gap(CollectionLook.RowGap).Aligned(Anchor.Left).KeepNode(out cell._contentLayout)));

    [Authored]
    private Node _contentLayout = null!;

    /// <summary>Set once, by the list's source.</summary>
    public Action<HintItemData>? OnSelected { get; set; }

    public IEnumerable<HintItemCellButton> Buttons =>
        _contentLayout.Children.Select(child => child.Get<HintItemCellButton>());

    public override void RefreshCellView()
    {
        foreach (var button in Buttons)
            button.SetSelected(false);
    }

    /// <param name="selectedId">The id of the hint item that is framed, if it is in this row.</param>
    public void UpdateCell(HintItemCellData data, int selectedId)
    {
        _contentLayout.DestroyImmediateAllChildren();
        foreach (var hintItem in data.Ids)
        {
            var button = HintItemCellButton.Template.Instantiate(_contentLayout);
            button.SetId(hintItem.item_id, hintItem.id, OnSelectedHintItem);
            button.SetSelected(hintItem.id == selectedId);
        }
    }

    public void OnSelectedHintItem(HintItemData hintItem) => OnSelected?.Invoke(hintItem);
}
