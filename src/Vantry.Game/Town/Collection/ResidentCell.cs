using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A resident in the collection's grid: at full length once met, else a question mark.</summary>
public sealed class ResidentCell : Component
{
    public static readonly Template<ResidentCell> Template = new(() => Compose<ResidentCell>(cell =>
        CollectionLook.Portrait(
                out cell._selected, out cell._cellButton, out cell._residentIcon, out cell._notExist,
                out cell._residentIdText)
            .With(cell._costumeInfo = RoundButton("Residents/costume", size: 76).Named("CostumeInfo")
                .CenteredOn(Anchor.TopRight, -42, -44))));

    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Image _residentIcon = null!;

    [Authored]
    private Label _residentIdText = null!;

    [Authored]
    private Button _cellButton = null!;

    [Authored]
    private Node _notExist = null!;

    [Authored]
    private Image _selected = null!;

    [Authored]
    private Button _costumeInfo = null!;

    public int ResidentId { get; private set; }

    public Action<int>? OnClicked { get; set; }

    /// <summary>Gets the cell's own rectangle, next to which the costume tip is shown.</summary>
    public Action<RectNode>? OnClickCostumeInfo { get; set; }

    /// <param name="isSilhouette">Drawn faint, as for a resident met in a costume only.</param>
    /// <param name="isExist">Whether the resident has been met.</param>
    /// <param name="costumeTips">Whether the button that explains the faint picture shows.</param>
    public void UpdateResidentIcon(int residentId, bool isSilhouette, bool isExist, bool costumeTips)
    {
        ResidentId = residentId;
        _residentIdText.Text = residentId.ToString(CultureInfo.InvariantCulture);
        _notExist.SetActive(!isExist);
        _residentIcon.Node.SetActive(isExist);
        if (isExist)
        {
            CollectionLook.ShowStanding(
                _spriteLoader, AssetBundleName.GetResidentStandIllust(residentId), _residentIcon, isSilhouette);
        }

        _costumeInfo.Node.SetActive(costumeTips);
        SetSelected(false);
    }

    public void SetSelected(bool selected) => _selected.Node.SetActive(selected);

    protected override void OnCreate()
    {
        _cellButton.Clicked += () =>
        {
            OnClicked?.Invoke(ResidentId);
            SetSelected(true);
        };
        _costumeInfo.Clicked += () => OnClickCostumeInfo?.Invoke(this.RectNode);
    }

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
