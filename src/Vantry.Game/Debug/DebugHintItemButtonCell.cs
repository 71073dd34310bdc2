using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A button that stands for one hint item: the picture of its object, and its id.</summary>
public sealed class DebugHintItemButtonCell : Component
{
    public static readonly Template<DebugHintItemButtonCell> Template = new(() =>
        Compose<DebugHintItemButtonCell>(cell => cell._button = Stack(
            cell._image = Picture(App.Resources.Sprite("Common/empty")).Named("Picture"),
            cell._number = Caption().Outlined().Anchored(Anchor.Bottom, y: 4))
            .Size(140, 140).AsButton().Named("Cell")));

    [Authored]
    private Button _button = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    private Label _number = null!;

    private int _id;

    /// <summary>The hint item's id, which the cell also shows.</summary>
    public int Id
    {
        get => _id;
        set
        {
            _id = value;
            _number.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Told the id when the cell is tapped.</summary>
    public Action<int>? OnClick { get; set; }

    /// <summary>Shows the picture of the hint item's object at its own size.</summary>
    public void SetIcon(Sprite sprite)
    {
        _image.Sprite = sprite;
        _image.SetNativeSize();
    }

    protected override void OnCreate() => _button.Clicked += () => OnClick?.Invoke(_id);
}
