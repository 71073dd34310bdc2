/*
 * Shows a gacha's title, end date and odds in a popup. Open looks up the gacha and has Fill write
 * the labels and add one LotteryInfoCell per entry, then shows the window. The weights come from
 * LotteryRules.Odds, and every share, per decoration or per rarity, is taken of the same total, so
 * that the figures agree with each other.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The odds of a gacha: the share of each rarity, and of each decoration.</summary>
public sealed class LotteryInfo : UIGroupWindow
{
    public static readonly Template<LotteryInfo> Template = new(() => Popup<LotteryInfo>(width: 1480, info => Column(
            Ribbon(info._seriesTitle = Headline()),
            info._period = Caption(),
            Row(
                Share(LotteryInfoCell.RarityTag("gacha_super_rare", Tone.Gold), info._sRareProb = Heading()),
                Share(LotteryInfoCell.RarityTag("gacha_rare", Tone.Coral), info._rareProb = Heading()),
                Share(LotteryInfoCell.RarityTag("gacha_common", Tone.Sky), info._normalProb = Heading())),
            Stack(Scroller(info.List())).Height(500).FillWidth(),
            info._closeButton = CloseButton()))
        .GoesBackOnTapBeside());

    [Authored]
    private Label _period = null!;

    [Authored]
    private Label _seriesTitle = null!;

    [Authored]
    private RectNode _listContainer = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Label _sRareProb = null!;

    [Authored]
    private Label _rareProb = null!;

    [Authored]
    private Label _normalProb = null!;

    /// <summary>
    /// Meant for one call per window, as Fill adds rows and removes none. An unknown id still shows
    /// the window, only without the gacha's texts and rows.
    /// </summary>
    public void Open(int gachaId)
    {
        if (MasterData.Instance.Gacha.ByID(gachaId) is { } gacha)
            Fill(gacha);
        Show();
    }

    protected override void OnCreate() => _closeButton.Clicked += Hide;

    /// <summary>A rarity beside its share.</summary>
    private static RowLayout Share(RowLayout rarity, Label share) =>
        Inset(Row(Stack(rarity).Width(200), share.Width(170))).Gap(Theme.SmallGap);

    private ColumnLayout List()
    {
        var rows = Column().Gap(Theme.SmallGap);
        _listContainer = rows.RectNode;
        return rows;
    }

    private void Fill(GachaData gacha)
    {
        // The date pattern is itself a localized text; the formatted date then replaces the "day"
        // key in the period's sentence.
        var format = LocalizedString.Get("gachainfo_period_format");
        _period.Text = LocalizedString.ReplaceWithKey(
            "gachainfo_period", "day", DateUtil.FormatDateTime(gacha.finished_at, format));
        _seriesTitle.Text = LocalizeUtil.GetGachaTitle(gacha.id);

        var odds = LotteryRules.Odds(gacha);
        var total = odds.Sum(entry => entry.Weight);
        foreach (var (item, weight) in odds)
        {
            LotteryInfoCell.Template.Instantiate(_listContainer)
                .SetItem(item.rarity, LocalizeUtil.GetDecoName(item.deco_id), LotteryRules.Share(weight, total));
        }

        var superRare = WeightOf(GachaRarity.SuperRare);
        var rare = WeightOf(GachaRarity.Rare);
        _sRareProb.Text = LotteryRules.Share(superRare, total);
        _rareProb.Text = LotteryRules.Share(rare, total);
        // Common is whatever the other two leave: with a total of 1000, super rare 30 and rare
        // 170, it gets 800. The three weights thus add up to the total.
        _normalProb.Text = LotteryRules.Share(total - superRare - rare, total);

        // A rarity that has no entry sums to 0.
        int WeightOf(GachaRarity rarity) => odds.Where(entry => entry.Item.rarity == rarity).Sum(entry => entry.Weight);
    }
}
