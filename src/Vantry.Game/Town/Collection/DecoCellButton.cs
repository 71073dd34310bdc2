using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A decoration in the list, with its catalogue number, dim until it is unlocked.</summary>
public sealed class DecoCellButton : Component
{
    public static readonly Template<DecoCellButton> Template = new(() => Compose<DecoCellButton>(entry =>
    {
        var face = Card(Stack(
            entry._image = Icon(IconSize).Anchored(Anchor.Center, y: -8),
            CollectionLook.Number(out entry._number),
            entry._motionIcon = Icon("Collection/motion", 52).Named("Motion").Anchored(Anchor.TopRight, -6, -6)));
        entry._button = face.AsButton();
        return Stack(entry._frame = CollectionLook.SelectionFrame(), entry._button.FillWidth().FillHeight())
            .Size(CollectionLook.EntryWidth, CollectionLook.EntryHeight);
    }));

    private const float IconSize = 150;

    private int _id;
    private Action<int>? _onSelected;

    [Authored]
    private Button _button = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    private Label _number = null!;

    [Authored]
    private Image _frame = null!;

    [Authored]
    private Image _motionIcon = null!;

    public int DecoId => _id;

    public bool IsSelected => _frame.Node.ActiveSelf;

    public void SetId(int id, Action<int> onSelceted)
    {
        (_id, _onSelected) = (id, onSelceted);
        CacheManager.DecoIconCache.ReplaceIconWithPreferredSize(id, _image, new Vector2(IconSize));
        if (MasterData.Instance.Deco.ByID(id) is { } row)
        {
            _number.Text = row.list_order.ToString(CultureInfo.InvariantCulture);
            _motionIcon.Node.SetActive(row.motion > 0);
            var unlocked = UserData.Instance.DecoData.Unlocked(id);
            _image.Color = _image.Color with { A = unlocked ? 1 : CollectionLook.LockedDecoAlpha };
        }

        SetSelected(false);
    }

    public void SetSelected(bool selected) => _frame.Node.SetActive(selected);

    protected override void OnCreate() => _button.Clicked += () =>
    {
        _onSelected?.Invoke(_id);
        SetSelected(true);
    };
}
