/*
 * Draws one selectable icon and reports taps on it with its id. The owner instantiates the cell,
 * sets OnClicked, then calls LoadIcon and SetSelected; a tap hands IconId to OnClicked.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One icon of the icon dialog, with its name and a mark while it is chosen.</summary>
public sealed class UserIconCell : Component
{
    public const float Width = 250;
    public const float Height = 290;

    public static readonly Template<UserIconCell> Template = new(() => Compose<UserIconCell>(cell => Stack(
        (cell._cellButton = Card(Column(
                cell._icon = ItemIcon(170),
                cell._iconName = Caption().Tinted(Theme.Ink).Height(64).FillWidth()).Gap(4))
            .AsButton()).Stretched(),
        (cell._selected = Tick(64).Named("Selected").Anchored(Anchor.TopRight, -8, -8)).Hidden())));

    [Authored]
    private ItemIconSprite _icon = null!;

    [Authored]
    private Label _iconName = null!;

    [Authored]
    private Button _cellButton = null!;

    [Authored]
    private Image _selected = null!;

    /// <summary>
    /// Stays 0 until LoadIcon sets it; the owner compares it with the chosen id to place the mark.
    /// </summary>
    public int IconId { get; private set; }

    public Action<int>? OnClicked { get; set; }

    public void LoadIcon(int iconId)
    {
        IconId = iconId;
        _icon.Replace(ItemType.UserIcon, iconId);
        _iconName.Text = LocalizeUtil.GetItemName(ItemType.UserIcon, iconId);
        Node.Name = $"Icon{iconId}";
    }

    public void SetSelected(bool isSelected) => _selected.Node.SetActive(isSelected);

    /// <summary>
    /// OnClicked is read at the tap, so it can be assigned after this handler is attached. The cell
    /// marks itself last and never clears other cells, which is left to the owner.
    /// </summary>
    protected override void OnCreate() => _cellButton.Clicked += () =>
    {
        OnClicked?.Invoke(IconId);
        SetSelected(true);
    };
}
