using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>An entry of a collection's list: a card with an icon and a number, framed while it is chosen.</summary>
public abstract class EntryCellButton : Component
{
    protected const float IconSize = 150;

    [Authored]
    private Button _button = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    private Label _number = null!;

    [Authored]
    private Image _frame = null!;

    public bool IsSelected => _frame.Node.ActiveSelf;

    protected Image Image => _image;

    protected Label Number => _number;

    public void SetSelected(bool selected) => _frame.Node.SetActive(selected);

    /// <summary>Builds the entry's card, with a badge of its own kind over the icon.</summary>
    protected static StackLayout Entry(EntryCellButton entry, Component badge)
    {
        var face = Card(Stack(
            entry._image = Icon(IconSize).Anchored(Anchor.Center, y: -8),
            CollectionLook.Number(out entry._number),
            badge));
        entry._button = face.AsButton();
        return Stack(entry._frame = CollectionLook.SelectionFrame(), entry._button.FillWidth().FillHeight())
            .Size(CollectionLook.EntryWidth, CollectionLook.EntryHeight);
    }

    /// <summary>Tells the list that the entry was tapped, before it is framed.</summary>
    protected abstract void OnPicked();

    protected override void OnCreate() => _button.Clicked += () =>
    {
        OnPicked();
        SetSelected(true);
    };
}
