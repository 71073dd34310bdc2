using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A debug panel's button for one row of a table: it shows the row's id, and tells it when tapped.</summary>
public abstract class DebugIdCell : Component
{
    private int _id;

    /// <summary>The row's id, which the cell also shows.</summary>
    public int Id
    {
        get => _id;
        set
        {
            _id = value;
            Number.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Told the id when the cell is tapped.</summary>
    public Action<int>? OnClick { get; set; }

    [Authored]
    protected Button Button { get; set; } = null!;

    [Authored]
    protected Label Number { get; set; } = null!;

    /// <summary>The label of the id, at the foot of the cell.</summary>
    protected static Label IdLabel() => Caption().Outlined().Anchored(Anchor.Bottom, y: 4);

    protected override void OnCreate() => Button.Clicked += () => OnClick?.Invoke(_id);
}
