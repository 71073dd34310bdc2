/*
 * Builds the costume grid and its side panel, and refills the panel for a chosen costume. A tapped
 * cell only raises Event.OnCostumeSelected; the presenter stores the id and calls SelectCostume,
 * which updates panel and frame together. BuildCostumeList has to run before BuildCostumeGrid,
 * which fills the grid it creates, and BuildCostumeInfo before the first selection, since it sets
 * the nodes that a selection switches.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

// The costumes' grid and the panel of the one selected.
public sealed partial class CollectionView
{
    public IReadOnlyList<CostumeCell> CostumeCells => _costumeCells;

    /// <summary>Fills the panel, and frames the costume's cell alone.</summary>
    public void SelectCostume(int costumeId)
    {
        UpdateCostumeInfo(costumeId);
        PortraitCell.FrameOnly(_costumeCells, costumeId);
    }

    private ScrollView BuildCostumeList() => _costumeScroll =
        GridScroller(out _costumeGrid, CollectionLook.PortraitWidth, CollectionLook.PortraitHeight);

    private ColumnLayout BuildCostumeInfo()
    {
        var owned = Column(
                Row(Tick(52), Heading("costume_wearing")).Gap(Theme.SmallGap).KeepNode(out _wearing),
                _costumePutOnButton = PrimaryButton("costume_put_on"),
                _costumeTakeOffButton = SecondaryButton("costume_take_off"))
            .FillWidth().KeepNode(out _costumeUnlocked);
        var locked = Column(
                Row(Icon("Collection/locked", 56), Text(Body("costume_locked")).Aligned(Anchor.Left))
                    .Gap(Theme.SmallGap),
                Text(Body("costume_sell")).KeepNode(out _costumeSellText),
                Text(Body("costume_not_sell")).KeepNode(out _costumeNotSellText),
                _costumeShopButton = PrimaryButton("costume_to_shop"))
            .FillWidth().KeepNode(out _costumeLocked);
        // The owned and locked columns share one stack and would overlap, so UpdateCostumeInfo
        // keeps exactly one of them active.
        return InfoPanel(
                Text(_costumeName = Headline()),
                Stack(_costumePicture = PackagedPicture(200, 226)).Height(226),
                Stack(owned, locked).FillWidth())
            .KeepNode(out _costumeInfo);
    }

    /// <summary>Every costume in the table's order, faint until it is owned.</summary>
    private void BuildCostumeGrid()
    {
        var costumes = UserData.Instance.CostumeData;
        var rows = MasterData.Instance.Costume.Array;
        foreach (var row in rows)
        {
            var cell = CostumeCell.Template.Instantiate(_costumeGrid.Node);
            cell.UpdateCostumeIcon(row.id, isSilhouette: !costumes.HasCostume(row.id), isExist: true);
            // Event is read at the tap and not here, so a handler may still be added after the
            // grid is built.
            cell.OnClicked = id => Event.OnCostumeSelected?.Invoke(id);
            _costumeCells.Add(cell);
        }

        SizeGrid(_costumeGrid, rows.Count);
    }

    private void UpdateCostumeInfo(int costumeId)
    {
        // An id that the table lacks hides the whole panel; a later valid id brings it back.
        if (MasterData.Instance.Costume.ByID(costumeId) is not { } row)
        {
            _costumeInfo.SetActive(false);
            return;
        }

        _costumeName.Text = LocalizeUtil.GetCostumeName(costumeId);
        var picture = AssetBundleName.GetCostumeStandIllust(costumeId);
        _costumePicture.Replace(picture, picture);
        _costumeInfo.SetActive(true);

        // A costume counts only once its resident has come to wear it.
        var resident = UserData.Instance.Resident.GetResident(row.resident_id);
        var owned = UserData.Instance.CostumeData.HasCostume(costumeId) && resident is not null;
        if (owned)
        {
            // Being owned already implies a resident. If this costume is on, the mark replaces the
            // put-on button, and the take-off button joins it only when there is a default costume
            // to go back to.
            var wearing = resident!.CurrentCostume == costumeId;
            _wearing.SetActive(wearing);
            _costumePutOnButton.Node.SetActive(!wearing);
            _costumeTakeOffButton.Node.SetActive(wearing && resident.HasDefaultCostume);
        }
        else
        {
            // The gem packages decide what a locked costume offers: the sale text with the shop
            // button, or the other text and no button.
            var onSale = LimitedEventUtil.IsCostumeInGemPackage(costumeId);
            _costumeSellText.SetActive(onSale);
            _costumeShopButton.Node.SetActive(onSale);
            _costumeNotSellText.SetActive(!onSale);
        }

        // The hidden column's children may still hold states from an earlier costume, which is
        // harmless because the column is switched off as a whole.
        _costumeLocked.SetActive(!owned);
        _costumeUnlocked.SetActive(owned);
    }
}
