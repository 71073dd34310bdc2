/*
 * Fills in one package's announcement and shows it, while the inherited PackagePopup handles the
 * buttons and then opens the gem shop or raises OnClose. Template builds a one-row and a two-row
 * layout together and stores their parts in the fields. Open sets the texts and the countdown, has
 * PackageIconRows divide the icons, switches on the layout that fits and fills it through Place,
 * and only then calls Show.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Announces a gem package that has come on offer: its gems and contents, purchases and time left.</summary>
public sealed class CurrencyPackagePopup : PackagePopup
{
    /// <summary>
    /// The base class declares _goToShop and _close and subscribes to their clicks in OnCreate, so
    /// this template has to assign both.
    /// </summary>
    public static readonly Template<CurrencyPackagePopup> Template = new(() =>
        Popup<CurrencyPackagePopup>(width: 1140, popup => Column(
            Ribbon("gempack_popup_title"),
            popup._subTitle = Heading().FillWidth(),
            Inset(Stack(
                    Row(popup._singleLineContainer = Row().Named("SingleRow").Gap(Theme.Gap))
                        .KeepNode(out popup._singleLine).FillWidth().FillHeight(),
                    Column(
                            popup._multiLineContainer1 = Row().Named("TopRow").Gap(Theme.Gap),
                            popup._multiLineContainer2 = Row().Named("BottomRow").Gap(Theme.Gap))
                        .Gap(Theme.SmallGap).KeepNode(out popup._multiLine).FillWidth().FillHeight()))
                .Height(360).FillWidth(),
            Row(Tag(popup._durationText = CurrencyPackageCell.Countdown(out popup._duration)).KeepNode(out popup._durationTag), popup._countLabel = Body()),
            Row(
                popup._goToShop = PrimaryButton(Icon("Common/gem", 64), Heading("gempack_popup_to_shop"))
                    .Named("gempack_popup_to_shop")),
            popup._close = CloseButton())).GoesBackOnTapBeside());

    [Authored]
    private Label _durationText = null!;

    [Authored]
    private Node _durationTag = null!;

    [Authored]
    private Label _countLabel = null!;

    [Authored]
    private Label _subTitle = null!;

    [Authored]
    private RowLayout _singleLineContainer = null!;

    [Authored]
    private RowLayout _multiLineContainer1 = null!;

    [Authored]
    private RowLayout _multiLineContainer2 = null!;

    /// <summary>
    /// The outer node that Open switches on or off; the icons go into _singleLineContainer inside
    /// it.
    /// </summary>
    [Authored]
    private Node _singleLine = null!;

    [Authored]
    private Node _multiLine = null!;

    [Authored]
    private DurationLabel _duration = null!;

    /// <param name="name">The package's name as the player reads it.</param>
    /// <param name="gem">The package's gems, which the icons do not count.</param>
    /// <param name="items">Ids of <see cref="ItemData"/> rows; those without one are left out.</param>
    /// <param name="endAt">Unix seconds on the game clock; negative for an offer that lasts until sold out.</param>
    public void Open(string name, int gem, IReadOnlyList<int> items, int remainCount, long endAt)
    {
        _duration.SetEndDate(endAt);
        // Reads the label that the countdown writes to, so SetEndDate has to come first; with no
        // text the whole tag is hidden.
        _durationTag.SetActive(_durationText.Text.Length > 0);
        _subTitle.Text = LocalizedString.ReplaceWithKey("gempack_popup_subtitle", "name", name);
        _countLabel.Text = LocalizedString.ReplaceWithKey("gempack_popup_count", "count", remainCount);

        // Contents drops unknown ids before the split, so they do not count towards the row limit.
        // Three known items and the gem icon make 4 and share one row, leaving bottom empty; four
        // items make 5, split into 2 above and 3 below.
        var (top, bottom) = PackageIconRows.Split(PackageIconRows.Contents(items), gem);
        var singleLine = bottom.Count == 0;
        _singleLine.SetActive(singleLine);
        _multiLine.SetActive(!singleLine);
        if (singleLine)
        {
            Place(CurrencyPackageItemIcon.Template, _singleLineContainer, top);
        }
        else
        {
            Place(CurrencyPackageItemIcon.SmallTemplate, _multiLineContainer1, top);
            Place(CurrencyPackageItemIcon.SmallTemplate, _multiLineContainer2, bottom);
        }

        Show();
    }

    private static void Place(Template<CurrencyPackageItemIcon> template, RowLayout row, List<PackageIcon> icons)
    {
        // The icon's Count is not passed on, so the gem amount given to Split never shows here.
        foreach (var icon in icons)
            template.Instantiate(row.Node).SetItem(icon.Type, icon.Id);
    }
}
