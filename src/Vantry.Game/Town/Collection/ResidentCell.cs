using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A resident in the collection's grid: at full length once met, else a question mark.</summary>
public sealed class ResidentCell : PortraitCell
{
    public static readonly Template<ResidentCell> Template = new(() => Compose<ResidentCell>(cell =>
        Portrait(cell)
            .With(cell._costumeInfo = RoundButton("Residents/costume", size: 76).Named("CostumeInfo")
                .CenteredOn(Anchor.TopRight, -42, -44))));

    [Authored]
    private Button _costumeInfo = null!;

    public int ResidentId => Id;

    /// <summary>Gets the cell's own rectangle, next to which the costume tip is shown.</summary>
    public Action<RectNode>? OnClickCostumeInfo { get; set; }

    /// <param name="isSilhouette">Drawn faint, as for a resident met in a costume only.</param>
    /// <param name="isExist">Whether the resident has been met.</param>
    /// <param name="costumeTips">Whether the button that explains the faint picture shows.</param>
    public void UpdateResidentIcon(int residentId, bool isSilhouette, bool isExist, bool costumeTips)
    {
        Show(residentId, AssetBundleName.GetResidentStandIllust, isSilhouette, isExist);
        _costumeInfo.Node.SetActive(costumeTips);
        SetSelected(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _costumeInfo.Clicked += () => OnClickCostumeInfo?.Invoke(this.RectNode);
    }
}
