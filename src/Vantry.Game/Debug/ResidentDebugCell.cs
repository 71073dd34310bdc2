using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the resident viewer: a face, if any, and a name.</summary>
public sealed class ResidentDebugCell : Component
{
    public static readonly Template<ResidentDebugCell> Template = new(() => Compose<ResidentDebugCell>(cell =>
        cell._button = Stack(
            Slab(Theme.Sand, cornerRadius: 12),
            Row(cell._image = PackagedPicture(72, 72), cell._name = Heading().Aligned(Anchor.Left).FillWidth())
                .Padded(12, 4)).Height(88).FillWidth().AsButton()));

    [Authored]
    private PackagedImage _image = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Button _button = null!;

    public int ResidentId { get; set; }

    /// <summary>Told <see cref="ResidentId"/> when the row is tapped.</summary>
    public Action<int>? OnSelect { get; set; }

    public PackagedImage Image => _image;

    public Label Name => _name;

    /// <summary>Colours the row's background, to tell it from its neighbours.</summary>
    public void Tint(Color color) => _button.Get<Image>().Color = color;

    protected override void OnCreate() => _button.Clicked += () => OnSelect?.Invoke(ResidentId);
}
