using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A hint item in the list, grey until it is collected, with a bulb that lights with its hint.</summary>
public sealed class HintItemCellButton : Component
{
    public static readonly Template<HintItemCellButton> Template = new(() => Compose<HintItemCellButton>(entry =>
    {
        entry._lockedMaterial = Material.Grey;
        var face = Card(Stack(
            entry._image = Icon(IconSize).Anchored(Anchor.Center, y: -8),
            CollectionLook.Number(out entry._number),
            Stack(
                    Icon("Collection/bulb", 52).Tinted(Color.White with { A = 0.5f }).Unlit()
                        .KeepNode(out entry._hint_lockedIcon),
                    Icon("Collection/bulb", 52).KeepNode(out entry._hint_unlockedIcon))
                .Size(52, 52).Anchored(Anchor.BottomRight, -4, 4)));
        entry._button = face.AsButton();
        return Stack(entry._frame = CollectionLook.SelectionFrame(), entry._button.FillWidth().FillHeight())
            .Size(CollectionLook.EntryWidth, CollectionLook.EntryHeight);
    }));

    private const float IconSize = 150;
    private static readonly Color s_unlocked = Color.White;

    // Grey, and a little see-through: 0xAE of 0xFF in every channel.
    private static readonly Color s_locked = new(174 / 255f, 174 / 255f, 174 / 255f, 174 / 255f);

    private HintItemData _hintItem = new();
    private Action<HintItemData>? _onSelected;

    [Authored]
    private Button _button = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    private Label _number = null!;

    [Authored]
    private Image _frame = null!;

    [Authored]
    private Node _hint_lockedIcon = null!;

    [Authored]
    private Node _hint_unlockedIcon = null!;

    [Authored]
    private Material _lockedMaterial;

    public int HintItemId => _hintItem.id;

    public bool IsSelected => _frame.Node.ActiveSelf;

    /// <param name="itemId">The puzzle item that the hint item depicts.</param>
    /// <param name="id">The hint item's own id.</param>
    public void SetId(int itemId, int id, Action<HintItemData> onSelceted)
    {
        (_hintItem, _onSelected) = (new HintItemData { id = id, item_id = itemId }, onSelceted);
        CacheManager.HintItemIconCache.ReplaceIconWithPreferredSize(itemId, _image, new Vector2(IconSize));
        _number.Text = (MasterData.Instance.HintItem.ByID(id)?.id ?? id).ToString(CultureInfo.InvariantCulture);

        var hints = UserData.Instance.UserHintItem;
        var collected = hints.Unlocked(id);
        (_image.Color, _image.Material) = collected ? (s_unlocked, Material.Plain) : (s_locked, _lockedMaterial);
        var revealed = hints.UnlockedHint(id);
        _hint_unlockedIcon.SetActive(revealed);
        _hint_lockedIcon.SetActive(!revealed);
        SetSelected(false);
    }

    public void SetSelected(bool selected) => _frame.Node.SetActive(selected);

    protected override void OnCreate() => _button.Clicked += () =>
    {
        _onSelected?.Invoke(_hintItem);
        SetSelected(true);
    };
}
