/*
 * Answers the list's questions about the current tab: how many rows, how high each is, and which
 * cell shows it. All three answers rest on _currentType and _model, so they must agree on what a
 * row index means. Cells hand that index back to OnBuyItem.
 */
namespace Vantry.Game;

// The shop's list, whose cells depend on the tab.
public sealed partial class ShopPresenter
{
    int IListSource.GetNumberOfCells(RecyclingList scroller) => _model.GetCellCount(_currentType);

    /// <summary>
    /// With three packages the count is 4: rows 0 to 2 get the package height and row 3 the link
    /// height, matching the null data GetCellView passes there.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => _currentType switch
    {
        ShopType.Prize => PrizeShopCell.Height,
        ShopType.Limited when dataIndex == _model.GetCellCount(ShopType.Limited) - 1 => ShopPackageCell.LinkHeight,
        ShopType.Limited => ShopPackageCell.Height,
        _ => ShopCell.Height,
    };

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        switch (_currentType)
        {
            case ShopType.Prize:
                var prize = scroller.GetCellView(PrizeShopCell.Template);
                prize.UpdateCell(_model.GetPrizeDataList()[dataIndex], ShopType.Prize);
                (prize.OnBuyClicked, prize.OnBuyCoupon) = (OnBuyItem, () => OnChangeTab(ShopType.Limited));
                return prize;

            case ShopType.Limited:
                var packages = _model.GetLimitedDataList();
                var package = scroller.GetCellView(ShopPackageCell.Template);
                package.UpdateCell(dataIndex < packages.Count ? packages[dataIndex] : null, ShopType.Limited);
                (package.OnBuyClicked, package.OnPushPrize) = (OnBuyItem, () => OnChangeTab(ShopType.Prize));
                return package;

            default:
                var cell = scroller.GetCellView(ShopCell.Template);
                // GetCellList is null for the heart tab, but its count of 0 means no cell is asked
                // for.
                cell.UpdateCell(_model.GetCellList(_currentType)![dataIndex], _currentType);
                cell.OnBuyClicked = OnBuyItem;
                return cell;
        }
    }
}
