using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A square button that stands for one row of a table, with the row's id under its picture.</summary>
public sealed class DebugButtonCell : Component
{
    public static readonly Template<DebugButtonCell> Template = new(() => Compose<DebugButtonCell>(cell => Stack(
        cell._button = Icon(120).AsButton().Named("Cell"),
        cell._text = Caption().Outlined().Anchored(Anchor.Bottom, y: 4))));

    [Authored]
    private Label _text = null!;

    [Authored]
    private Button _button = null!;

    private int _id;

    /// <summary>The row's id, which the cell also shows.</summary>
    public int Id
    {
        get => _id;
        set
        {
            _id = value;
            _text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Told the id when the cell is tapped.</summary>
    public Action<int>? OnClick { get; set; }

    /// <summary>What shows on the button.</summary>
    public Image Image => _button.Get<Image>();

    protected override void OnCreate() => _button.Clicked += () => OnClick?.Invoke(_id);
}
