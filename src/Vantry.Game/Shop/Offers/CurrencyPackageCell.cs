/*
 * Shows one gem-package offer and reuses its icons between updates. OnCreate makes the full set of
 * icons once, hidden, in two rows. UpdateCell writes the texts, has PackageIconRows split the
 * contents over the rows, and lets Fill show as many icons as are needed. A click on the buy
 * button reaches the list's owner through OnBuyClicked.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>An open gem-package offer in the gem shop's list: its contents, price, purchases and time left.</summary>
public sealed class CurrencyPackageCell : ListCell
{
    public static readonly Template<CurrencyPackageCell> Template = new(() => Compose<CurrencyPackageCell>(cell =>
        Card(Row(
                Column(
                        cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                        cell._description = Caption().Aligned(Anchor.Left).FillWidth(),
                        Inset(Column(
                                cell._top = Row().Named("Top").Gap(IconGap).Aligned(Anchor.Center).FillWidth(),
                                cell._bottom = Row().Named("Bottom").Gap(IconGap).Aligned(Anchor.Center).FillWidth())
                            .Gap(IconGap).Aligned(Anchor.Center).FillWidth().FillHeight())
                            .FillWidth().FillHeight())
                    .Gap(Theme.SmallGap).Aligned(Anchor.TopLeft).FillWidth().FillHeight(),
                Column(
                        Tag(cell._remainingText = Countdown(out cell._remaining)).KeepNode(out cell._remainingTag),
                        cell._count = Body(),
                        cell._buyButton = PrimaryButton(cell._price = Heading())
                            .Named("Buy"))
                    .Gap(Theme.SmallGap).Width(340).FillHeight())
            .Padded(new Insets(36, 28, 36, 24)))));

    /// <summary>How many icons each row has room for; contents beyond them are not shown.</summary>
    public const int TopIcons = 4;

    /// <inheritdoc cref="TopIcons"/>
    public const int BottomIcons = 3;

    // The icons are drawn larger than the room that they take in their rows, which the gaps make up for.
    private const float IconScale = 1.25f, IconGap = 56;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Button _buyButton = null!;

    [Authored]
    private Label _remainingText = null!;

    [Authored]
    private Node _remainingTag = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _description = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private RowLayout _top = null!;

    [Authored]
    private RowLayout _bottom = null!;

    /// <summary>
    /// Sits on the same node as _remainingText and counts down there.
    /// </summary>
    [Authored]
    private DurationLabel _remaining = null!;

    /// <summary>Gets the cell's list index and the buy button.</summary>
    public Action<int, RectNode>? OnBuyClicked { get; set; }

    /// <summary>
    /// May run again on the same cell for another offer, so whatever depends on the offer has to be
    /// set here, including what gets hidden.
    /// </summary>
    public void UpdateCell(CurrencyPackageCellData data)
    {
        _name.Text = LocalizeUtil.GetCurrencyPackageName(data.PackageId);
        _description.Text = LocalizeUtil.GetCurrencyPackageDescription(data.PackageId);
        _price.Text = data.PriceText;
        _count.Text = LocalizedString.ReplaceWithKey("gempack_shop_count", "count", data.RemainCount);
        _remaining.SetEndDate(data.EndAt);
        // Reads the countdown's text, so the end date must be set first. An empty text hides the
        // whole tag, not just the label.
        _remainingTag.SetActive(_remainingText.Text.Length > 0);

        var icons = PackageIconRows.Split(PackageIconRows.Contents(data.Items), data.Count, TopIcons, BottomIcons);
        Fill(_top, icons.Top);
        Fill(_bottom, icons.Bottom);
        // Contents that fit into the top row leave the bottom one empty, and it is then switched
        // off so that it takes no part in the layout.
        _bottom.Node.SetActive(icons.Bottom.Count > 0);
    }

    protected override void OnCreate()
    {
        // Indexes 0 to 3 go into the top row and 4 to 6 into the bottom one, matching the limits
        // that UpdateCell passes to Split.
        for (var i = 0; i < TopIcons + BottomIcons; i++)
        {
            var icon = ShopPackageItemIcon.Template.Instantiate(i < TopIcons ? _top.Node : _bottom.Node);
            icon.Node.LocalScale = new Vector2(IconScale);
            icon.Node.SetActive(false);
        }
        // DataIndex is read at the click, not when subscribing, so a reused cell reports the index
        // that it has by then.
        _buyButton.Clicked += () => OnBuyClicked?.Invoke(DataIndex, _buyButton.RectNode);
    }

    /// <summary>A label that counts down to the end of an offer.</summary>
    internal static Label Countdown(out DurationLabel duration)
    {
        var label = Caption();
        duration = label.Node.Add<DurationLabel>();
        return label;
    }

    private static void Fill(RowLayout row, List<PackageIcon> shown)
    {
        // Hidden icons must be included: they all start hidden, and a search for visible ones
        // would find none to show.
        var icons = row.Node.FindAllInChildren<ShopPackageItemIcon>(includeHidden: true);
        for (var i = 0; i < icons.Count; i++)
        {
            // With two contents in the top row, icons 0 and 1 are shown and filled, while 2 and 3
            // are hidden and keep their old item. Contents beyond the row's icons are dropped, as
            // the loop runs over the icons.
            icons[i].Node.SetActive(i < shown.Count);
            if (i < shown.Count)
                icons[i].SetItem(shown[i].Type, shown[i].Id, shown[i].Count);
        }
    }
}
