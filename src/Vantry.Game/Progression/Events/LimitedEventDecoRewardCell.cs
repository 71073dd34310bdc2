using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A decoration of the event: its name, its ticket, and how many tickets are still wanted.</summary>
public sealed class LimitedEventDecoRewardCell : Component
{
    public static readonly Template<LimitedEventDecoRewardCell> Template = new(() =>
        Compose<LimitedEventDecoRewardCell>(cell =>
        {
            var count = Column(Caption("ev_deco_tickets_to_go"), cell._count = Heading().Tinted(Theme.Coral)).Gap(0);

            // A long name takes two lines rather than running past the tickets.
            cell._decoName = Heading().Aligned(Anchor.Left).FillWidth();
            cell._decoName.Wraps = true;
            return Card(Row(
                    cell._icon = ItemIcon(72),
                    cell._decoName,
                    Stack(count, cell._get = Tick(64)).Size(180, 80)))
                .Padded(20, 8).Height(112).FillWidth();
        }));

    [Authored]
    private Label _decoName = null!;

    [Authored]
    private ItemIconSprite _icon = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Image _get = null!;

    public string DecoName => _decoName.Text;

    /// <summary>The tickets still wanted, as shown; or 0 once the mark shows.</summary>
    public int RemainCount { get; private set; }

    public void SetReward(string decoName, ItemType itemType, int itemId, int remainCount)
    {
        RemainCount = remainCount;
        _decoName.Text = decoName;
        _icon.Replace(itemType, itemId);
        _count.SetNumber(remainCount);
        _get.Node.SetActive(remainCount <= 0);
        _count.Node.Parent!.SetActive(remainCount > 0);
    }
}
