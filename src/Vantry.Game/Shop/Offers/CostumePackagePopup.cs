using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Announces the costume packages, with the standing pictures of up to three costumes.</summary>
public sealed class CostumePackagePopup : PackagePopup
{
    public static readonly Template<CostumePackagePopup> Template = new(() =>
        Popup<CostumePackagePopup>(width: 1240, popup => Column(
            Ribbon("gempack_costume_title"),
            Body("gempack_costume_body").FillWidth(),
            Pictures(popup),
            popup._goToShop = PrimaryButton(Icon("Common/gem", 64), Heading("gempack_popup_to_shop"))
                .Named("gempack_popup_to_shop"),
            popup._close = CloseButton())).GoesBackOnTapBeside());

    private const int Slots = 3;

    [Authored]
    private Image[] _images = [];

    // One each: a loader holds only the package that it loaded last.
    private AssetBundleSpriteLoader[] _loaders = [];

    /// <param name="data">Its costume items fill the pictures, in order; other items leave theirs out.</param>
    public void Open(InfoPopupData data)
    {
        Show();
        _loaders = [.. _images.Select(_ => new AssetBundleSpriteLoader())];
        for (var i = 0; i < _images.Length; i++)
        {
            var item = i < data.item_ids.Count ? MasterData.Instance.Item.ByID(data.item_ids[i]) : null;
            var name = item is { type: ItemType.Costume } ? AssetBundleName.GetCostumeStandIllust(item.item_id) : null;
            var shown = name is not null && _loaders[i].ReplaceSprite(name, name, _images[i]);
            _images[i].Node.Parent!.SetActive(shown);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var loader in _loaders)
            loader.Dispose();
    }

    private static RowLayout Pictures(CostumePackagePopup popup)
    {
        popup._images = [.. Enumerable.Range(0, Slots).Select(_ => CostumePackageCell.StandingPicture())];
        return Row([.. popup._images.Select(image => Inset(Stack(image)).Named("Costume").Size(300, 300))]);
    }
}
