using System.Globalization;

namespace Vantry.Game;

/// <summary>A cell of a collection's grid that shows someone at full length, or a question mark.</summary>
public abstract class PortraitCell : Component
{
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Image _icon = null!;

    [Authored]
    private Label _numberText = null!;

    [Authored]
    private Button _cellButton = null!;

    [Authored]
    private Node _notExist = null!;

    [Authored]
    private Image _selected = null!;

    public Action<int>? OnClicked { get; set; }

    /// <summary>The id of the one shown, which is also its number on the card.</summary>
    protected int Id { get; private set; }

    /// <summary>Frames the cell of this id and unframes every other.</summary>
    public static void FrameOnly(IEnumerable<PortraitCell> cells, int id)
    {
        foreach (var cell in cells)
            cell.SetSelected(cell.Id == id);
    }

    public void SetSelected(bool selected) => _selected.Node.SetActive(selected);

    /// <summary>Builds the cell's portrait card.</summary>
    protected static StackLayout Portrait(PortraitCell cell) => CollectionLook.Portrait(
        out cell._selected, out cell._cellButton, out cell._icon, out cell._notExist, out cell._numberText);

    /// <summary>Shows the one of this id, and leaves the cell unframed.</summary>
    /// <param name="package">The package of the picture, asked for only when there is one.</param>
    /// <param name="isSilhouette">Drawn faint.</param>
    /// <param name="isExist">Whether there is a picture to show.</param>
    protected void Show(int id, Func<int, string> package, bool isSilhouette, bool isExist)
    {
        Id = id;
        _numberText.Text = id.ToString(CultureInfo.InvariantCulture);
        _notExist.SetActive(!isExist);
        _icon.Node.SetActive(isExist);
        if (isExist)
            CollectionLook.ShowStanding(_spriteLoader, package(id), _icon, isSilhouette);
    }

    protected override void OnCreate() => _cellButton.Clicked += () =>
    {
        OnClicked?.Invoke(Id);
        SetSelected(true);
    };

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
