/*
 * Builds the hint-item list and its side panel, and fills the panel for one hint item. The
 * presenter serves the list's rows and calls SelectHintItem after a tap or when the tab opens. Two
 * separate flags of the player's data, collected and hint revealed, decide which of four texts
 * shows, whether the slides can be opened, and how much of the item is given away.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

// The hint-item list and the panel of the one selected.
public sealed partial class CollectionView
{
    private const string UnknownName = "?";

    public RecyclingList HintItemScroller => _hintItemScroller;

    /// <summary>Refills the panel. The list frames the hint item by itself.</summary>
    public void SelectHintItem(HintItemData hintItem) => UpdateHintItemInfo(hintItem);

    private static ColumnLayout State(string key) => Column(Text(Body(key)).Aligned(Anchor.Top)).FillWidth();

    private RecyclingList BuildHintList() => _hintItemScroller = RowList();

    /// <summary>
    /// The four texts lie on top of each other at a fixed height, so the panel keeps its size
    /// whichever one is active.
    /// </summary>
    private ColumnLayout BuildHintInfo() => InfoPanel(
            Row(Name(out _hintName, out _hintNameSmall), _slideShowButton = HelpButton().Named("Slides")),
            Stack(_hintIcon = Icon(BigIconSize)).Height(BigIconSize),
            Stack(
                    State("rs_hint_all_unlocked").KeepNode(out _all_Unlocked),
                    State("rs_hint_description_unlocked").KeepNode(out _description_Unlocked),
                    State("rs_hint_hint_unlocked").KeepNode(out _hint_UnLocked),
                    State("rs_hint_all_locked").KeepNode(out _all_Locked))
                .FillWidth().Height(160))
        .KeepNode(out _hintInfo);

    private void UpdateHintItemInfo(HintItemData hintItem)
    {
        // Only the id is checked against the table. The name and icon come from the item_id of the
        // object passed in, which the presenter builds by hand for the opening entry.
        if (MasterData.Instance.HintItem.ByID(hintItem.id) is null)
        {
            _hintInfo.SetActive(false);
            return;
        }

        _hintInfo.SetActive(true);
        var name = LocalizeUtil.GetPuzzleItemName(hintItem.item_id);
        foreach (var state in (Node[])[_all_Unlocked, _all_Locked, _description_Unlocked, _hint_UnLocked])
            state.SetActive(false);
        _slideShowButton.Node.SetActive(true);

        var hints = UserData.Instance.UserHintItem;
        var (collected, revealed) = (hints.Unlocked(hintItem.id), hints.UnlockedHint(hintItem.id));
        var shown = (collected, revealed) switch
        {
            (true, true) => _all_Unlocked,
            (true, false) => _description_Unlocked,
            (false, true) => _hint_UnLocked,
            (false, false) => _all_Locked,
        };
        shown.SetActive(true);
        // Either flag is enough for the slides, so an item with only its hint revealed offers them
        // while its name still reads "?".
        _slideShowButton.Node.SetActive(collected || revealed);

        CacheManager.HintItemIconCache.ReplaceIconWithPreferredSize(
            hintItem.item_id, _hintIcon, new Vector2(BigIconSize));
        // Colour and material are both set in either case, because the one icon is reused and
        // would otherwise keep the grey of the previous item.
        _hintIcon.Color = collected ? Color.White : new Color(0.68f, 0.68f, 0.68f, 0.68f);
        _hintIcon.Material = collected ? Material.Plain : Material.Grey;
        ShowName(_hintName, _hintNameSmall, collected ? name : UnknownName);
    }

    /// <summary>
    /// Pushes onto the stack instead of clearing it, unlike the presenter's actions that lead back
    /// to the map.
    /// </summary>
    private void OpenSlides() => GlobalCanvas.UIStack.PushPrefab(SlideShowPresenter.Template).OnOpen();
}
