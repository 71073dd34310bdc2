using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A hint item in the list, grey until it is collected, with a bulb that lights with its hint.</summary>
public sealed class HintItemCellButton : EntryCellButton
{
    public static readonly Template<HintItemCellButton> Template = new(() => Compose<HintItemCellButton>(entry =>
    {
        entry._lockedMaterial = Material.Grey;
        return Entry(entry, Stack(
                Icon("Collection/bulb", 52).Tinted(Color.White with { A = 0.5f }).Unlit()
                    .KeepNode(out entry._hint_lockedIcon),
                Icon("Collection/bulb", 52).KeepNode(out entry._hint_unlockedIcon))
            .Size(52, 52).Anchored(Anchor.BottomRight, -4, 4));
    }));

    private static readonly Color s_unlocked = Color.White;

    // Grey, and a little see-through: 0xAE of 0xFF in every channel.
    private static readonly Color s_locked = new(174 / 255f, 174 / 255f, 174 / 255f, 174 / 255f);

    private HintItemData _hintItem = new();
    private Action<HintItemData>? _onSelected;

    [Authored]
    private Node _hint_lockedIcon = null!;

    [Authored]
    private Node _hint_unlockedIcon = null!;

    [Authored]
    private Material _lockedMaterial;

    public int HintItemId => _hintItem.id;

    /// <param name="itemId">The puzzle item that the hint item depicts.</param>
    /// <param name="id">The hint item's own id.</param>
    public void SetId(int itemId, int id, Action<HintItemData> onSelceted)
    {
        (_hintItem, _onSelected) = (new HintItemData { id = id, item_id = itemId }, onSelceted);
        CacheManager.HintItemIconCache.ReplaceIconWithPreferredSize(itemId, Image, new Vector2(IconSize));
        Number.Text = (MasterData.Instance.HintItem.ByID(id)?.id ?? id).ToString(CultureInfo.InvariantCulture);

        var hints = UserData.Instance.UserHintItem;
        var collected = hints.Unlocked(id);
        (Image.Color, Image.Material) = collected ? (s_unlocked, Material.Plain) : (s_locked, _lockedMaterial);
        var revealed = hints.UnlockedHint(id);
        _hint_unlockedIcon.SetActive(revealed);
        _hint_lockedIcon.SetActive(!revealed);
        SetSelected(false);
    }

    protected override void OnPicked() => _onSelected?.Invoke(_hintItem);
}
