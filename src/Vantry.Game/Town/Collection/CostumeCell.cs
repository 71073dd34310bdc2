using System.Globalization;

namespace Vantry.Game;

/// <summary>A costume in the collection's grid, faint until the player owns it.</summary>
public sealed class CostumeCell : Component
{
    public static readonly Template<CostumeCell> Template = new(() => Kit.Compose<CostumeCell>(cell =>
        CollectionLook.Portrait(
            out cell._selected, out cell._cellButton, out cell._icon, out cell._notExist, out cell._numberText)));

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

    public int CostumeId { get; private set; }

    public Action<int>? OnClicked { get; set; }

    /// <param name="isSilhouette">Drawn faint, for a costume that the player does not own.</param>
    /// <param name="isExist">Whether there is a picture to show.</param>
    public void UpdateCostumeIcon(int costumeId, bool isSilhouette, bool isExist)
    {
        CostumeId = costumeId;
        _numberText.Text = costumeId.ToString(CultureInfo.InvariantCulture);
        _notExist.SetActive(!isExist);
        _icon.Node.SetActive(isExist);
        if (isExist)
        {
            var package = AssetBundleName.GetCostumeStandIllust(costumeId);
            CollectionLook.ShowStanding(_spriteLoader, package, _icon, isSilhouette);
        }

        SetSelected(false);
    }

    public void SetSelected(bool selected) => _selected.Node.SetActive(selected);

    protected override void OnCreate() => _cellButton.Clicked += () =>
    {
        OnClicked?.Invoke(CostumeId);
        SetSelected(true);
    };

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
