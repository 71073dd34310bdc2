using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The local store's own sheet, over everything the game shows: what is bought, its price, and that no money is
/// charged. It belongs to the store, so it stays off the game's stack and answers the back key itself.
/// </summary>
public sealed class PurchaseSheet : Window
{
    public const string BuyButton = "store_sheet_buy";
    public const string CancelButton = "store_sheet_cancel";

    public static readonly Template<PurchaseSheet> Template = new(() => Popup<PurchaseSheet>(
            width: 1180, sheet => Column(
                Ribbon("store_sheet_title"),
                Inset(Row(
                        sheet._picture = ItemIcon(150),
                        Column(
                                sheet._kind = Caption().Aligned(Anchor.Left).FillWidth(),
                                sheet._product = Headline().Aligned(Anchor.Left).FillWidth(),
                                sheet._price = Heading().Tinted(Tone.Coral.Lip).Aligned(Anchor.Left).FillWidth())
                            .Gap(8).FillWidth())
                    .Gap(36).Padded(48, 24)).FillWidth(),
                Body("store_sheet_no_charge").Width(1000),
                Row(
                    sheet._cancel = SecondaryButton(CancelButton),
                    sheet._buy = PrimaryButton(BuyButton)).Gap(48)))
        .SortedAt(Constant.SortingOrder.LoadingView - 1));

    [Authored]
    private Label _product = null!;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Label _kind = null!;

    [Authored]
    private ItemIconSprite _picture = null!;

    [Authored]
    private Button _buy = null!;

    [Authored]
    private Button _cancel = null!;

    private Action<bool>? _onAnswered;

    /// <summary>Opens a sheet over the game, which goes away once it has been answered.</summary>
    public static void Open(StoreProduct product, Action<bool> onAnswered) =>
        Template.Instantiate(GlobalCanvas.UIStack.Node).Ask(product, onAnswered);

    protected override void OnCreate()
    {
        _buy.Clicked += () => Answer(true);
        _cancel.Clicked += () => Answer(false);
        OnPostHide += () => Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(Key.Escape))
            Answer(false);
    }

    // Also when the game closes with the sheet open: the store is waiting. The blocker goes with the canvas.
    protected override void OnDestroy() => Answer(false, unblock: false);

    /// <summary>Shows a package's name and its first item, or the gems that a product brings.</summary>
    private void Describe(string productId)
    {
        var tables = MasterData.Instance;
        var currency = tables.Currency.Array.FirstOrDefault(row => row.product_id == productId);
        var package = currency is null
            ? null
            : tables.CurrencyPackage.Array.FirstOrDefault(row => row.currency_id == currency.id);
        var lead = package?.contents.Select(tables.Item.ByID).FirstOrDefault(item => item is not null);

        _kind.Node.SetActive(package is null);
        _kind.Text = LocalizeUtil.GetItemName(ItemType.Gem, 0);
        _product.Text = package is not null ? LocalizeUtil.GetCurrencyPackageName(package.id)
            : currency is not null ? LocalizeUtil.GetItemCount(ItemType.Gem, currency.total)
            : productId;
        if (lead is not null)
            _picture.Replace(lead.type, lead.item_id);
        else
            _picture.Replace(ItemType.Gem, 0);
    }

    private void Ask(StoreProduct product, Action<bool> onAnswered)
    {
        _onAnswered = onAnswered;
        Describe(product.Id);
        _price.Text = product.Metadata.LocalizedPriceString;

        // The game's own back key and taps stay off while the store asks.
        GlobalCanvas.AddBlocker();
        Show();
    }

    private void Answer(bool bought, bool unblock = true)
    {
        if (_onAnswered is not { } answered)
            return;

        _onAnswered = null;
        if (unblock)
            GlobalCanvas.RemoveBlocker();
        answered(bought);
        if (!IsDestroyed)
            Hide();
    }
}
