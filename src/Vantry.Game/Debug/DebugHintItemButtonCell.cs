using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A button that stands for one hint item: the picture of its object, and its id.</summary>
public sealed class DebugHintItemButtonCell : DebugIdCell
{
    public static readonly Template<DebugHintItemButtonCell> Template = new(() =>
        Compose<DebugHintItemButtonCell>(cell => cell.Button = Stack(
            cell._image = Picture(App.Resources.Sprite("Common/empty")).Named("Picture"),
            cell.Number = IdLabel())
            .Size(140, 140).AsButton().Named("Cell")));

    [Authored]
    private Image _image = null!;

    /// <summary>Shows the picture of the hint item's object at its own size.</summary>
    public void SetIcon(Sprite sprite)
    {
        _image.Sprite = sprite;
        _image.SetNativeSize();
    }
}
