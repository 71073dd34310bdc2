/*
 * Builds the decoration list and its side panel, and fills the panel for one decoration. The
 * presenter is the list's source: on a tap it stores the id, refreshes the visible rows and calls
 * SelectDeco, which goes straight to UpdateDecoInfo. That method first switches off each state and
 * button, then turns on one state: locked, unlocked or placed. BuildDecoInfo must have run before,
 * since it creates these nodes.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

// The decoration list and the panel of the one selected.
public sealed partial class CollectionView
{
    private const float BigIconSize = 200;

    public RecyclingList DecoScroller => _decoScroller;

    /// <summary>Refills the panel. The list frames the decoration by itself.</summary>
    public void SelectDeco(int decoId) => UpdateDecoInfo(decoId);

    /// <summary>Shows a name in normal type, or in small type if it is long for the language.</summary>
    private static void ShowName(Label normal, Label small, string name)
    {
        // The limit counts UTF-16 units and is lower for the two scripts with wide characters: a
        // name of 10 is set small in Japanese but normal in English.
        var limit = Language.Current is Language.Suffix.Japanese or Language.Suffix.ChineseTraditional ? 8 : 13;
        var fits = name.Length <= limit;
        (normal.Text, small.Text) = (name, name);
        normal.Node.SetActive(fits);
        small.Node.SetActive(!fits);
    }

    /// <summary>
    /// Both labels lie in the same place at a fixed height, so switching between them does not move
    /// the rest of the panel. ShowName keeps just one visible.
    /// </summary>
    private static StackLayout Name(out Label normal, out Label small) => Stack(
        (normal = Headline()).FillWidth(), (small = Heading()).FillWidth()).FillWidth().Height(72);

    private RecyclingList BuildDecoList() => _decoScroller = RowList();

    private ColumnLayout BuildDecoInfo()
    {
        var ticket = Row(
                Text(Caption("deco_tickets_needed")).Aligned(Anchor.Left),
                _decoItemSprite = ItemIcon(64),
                _decoItemRemaining = Headline().Named("Remaining"))
            .KeepNode(out _decoTicketNode);
        // The three buttons share one stack because at most one of them is shown, depending on how
        // the decoration is obtained.
        var locked = Column(
                ticket,
                Text(_decoItemHint = Body()).Height(92),
                Stack(
                    _decoCollectButton = PrimaryButton("deco_collect"),
                    _prizeShopButton = PrimaryButton("deco_to_prize_shop"),
                    _lotteryGetButton = PrimaryButton("deco_to_gacha")).Height(112))
            .Gap(Theme.SmallGap).FillWidth().KeepNode(out _decoLocked);
        var unlocked = Column(
                Text(Body("deco_unlocked")).Aligned(Anchor.Center),
                _decoPlacementButton = PrimaryButton("deco_placement"))
            .FillWidth().KeepNode(out _decoUnlocked);
        var placed = Row(Icon("Collection/placed", 64), Body("deco_placed"))
            .Gap(Theme.SmallGap).KeepNode(out _decoUnlockedAndPlaced);
        return InfoPanel(
                Name(out _decoName, out _decoNameSmall),
                Stack(_decoIcon = Icon(BigIconSize)).Height(BigIconSize),
                Stack(locked, unlocked, placed).FillWidth())
            .KeepNode(out _decoInfo);
    }

    private void UpdateDecoInfo(int decoId)
    {
        if (MasterData.Instance.Deco.ByID(decoId) is not { } row)
        {
            _decoInfo.SetActive(false);
            return;
        }

        var decos = UserData.Instance.DecoData;
        _decoInfo.SetActive(true);
        // The panel is reused, so the state left by the last decoration has to go before one is
        // chosen below.
        foreach (var state in (Node[])[_decoLocked, _decoUnlocked, _decoUnlockedAndPlaced])
            state.SetActive(false);
        ShowName(_decoName, _decoNameSmall, LocalizeUtil.GetDecoName(decoId));
        CacheManager.DecoIconCache.ReplaceIconWithPreferredSize(decoId, _decoIcon, new Vector2(BigIconSize));
        // This reset matters because the end of the method turns on one button at most and hides
        // none.
        foreach (var way in (Button[])[_decoCollectButton, _prizeShopButton, _lotteryGetButton])
            way.Node.SetActive(false);
        _decoTicketNode.SetActive(true);

        var unlocked = decos.Unlocked(decoId);
        _decoIcon.Color = Color.White with { A = unlocked ? 1 : CollectionLook.LockedDecoAlpha };
        // Placed means that the decoration's area currently holds this very one. If the area holds
        // another, the placement button is offered instead.
        if (unlocked)
        {
            (decos.GetDecoForArea(row.area_id) == decoId ? _decoUnlockedAndPlaced : _decoUnlocked).SetActive(true);
            return;
        }

        _decoLocked.SetActive(true);
        // Tickets still missing: with 10 required and a progress of 4, the panel shows 6.
        var remaining = row.required_count - decos.GetProgress(decoId);
        _decoItemRemaining.Text = remaining.ToString(CultureInfo.InvariantCulture);
        _decoItemSprite.Replace(ItemType.DecoTicket, row.required_ticket_id);
        _decoItemHint.Text = LimitedEventUtil.GetDecoGetDescription(decoId, out var avaliable);

        // The list type picks the button and whether the ticket row stays. A type not named here
        // gets neither, which leaves only the hint text.
        var (keepsTicket, button) = row.list_type switch
        {
            DecoListType.Drop or DecoListType.Event => (true, _decoCollectButton),
            DecoListType.Prize => (false, _prizeShopButton),
            DecoListType.Lottery => (false, _lotteryGetButton),
            _ => (false, (Button?)null),
        };
        _decoTicketNode.SetActive(keepsTicket);
        // When the decoration cannot be had at present, the button stays hidden, while the hint
        // and any ticket row remain.
        button?.Node.SetActive(avaliable);
    }
}
