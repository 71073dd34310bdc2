using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The strip of what a play has dropped so far: its coins, then an icon for each kind, newest first.</summary>
public sealed class DroppedItemsView : Component
{
    /// <summary>Stands for the treasure, which is no item.</summary>
    public const ItemType Treasure = (ItemType)(-1);

    public static readonly Template<DroppedItemsView> Template = new(() => Compose<DroppedItemsView>(strip =>
    {
        var coin = Icon("Common/coin", 72);
        strip._coinAnimator = coin.Swelling();
        var container = Spacer().Anchored(Anchor.Right, x: 8).KeepNode(out strip._container)
            .With(Spacer().Anchored(Anchor.Center, x: DroppedItemIcon.IconSize / 2).KeepNode(out strip._dummy));
        container.Node.LocalScale = new Vector2(FullScale);
        return Pill(Row(coin, strip._coinLabel = Heading().FillWidth())).Gap(0)
            .Padded(new Insets(-12, 0, 20, 0)).Size(164, 64).With(container);
    }));

    private const float FullScale = 1.25f;

    // With more icons than these the strip shrinks, or it would run into the timer.
    private const float IconsAtFullScale = 7;

    private readonly Dictionary<(ItemType Type, int Id), DroppedItemIcon> _icons = [];
    private int _coinCount;

    [Authored]
    private Node _container = null!;

    // Where a new icon will appear.
    [Authored]
    private Node _dummy = null!;

    [Authored]
    private Label _coinLabel = null!;

    [Authored]
    private Animator _coinAnimator = null!;

    /// <summary>What a drop should fly to.</summary>
    public Node TargetIcon(ItemType itemType, int itemId) => itemType == ItemType.Coin
        ? _coinAnimator.Node
        : _icons.GetValueOrDefault((itemType, itemId))?.Node ?? _dummy;

    public void AddCoin(int count)
    {
        _coinCount += count;
        _coinLabel.Text = _coinCount.ToString(CultureInfo.InvariantCulture);
        if (count > 0)
            _coinAnimator.Play(Constant.Animation.Show);
    }

    public void AddItem(ItemType type, int id, int count)
    {
        AudioManager.Instance.PlaySE(App.Resources.Sound("se_coin"));
        if (type == ItemType.Coin)
        {
            AddCoin(count);
            return;
        }

        var kind = (type, type is ItemType.Gem or ItemType.Heart ? 0 : id);
        if (!_icons.ContainsKey(kind))
            PushIcon(kind).SetItemIcon(type, id);
        _icons[kind].Count += count;
    }

    public void AddTreasure() => PushIcon((Treasure, 0)).SetTreasure();

    protected override void OnCreate() => AddCoin(0);

    private DroppedItemIcon PushIcon((ItemType Type, int Id) kind)
    {
        foreach (var older in _icons.Values)
            older.MoveX(DroppedItemIcon.IconSize);
        _container.LocalScale = new Vector2(FullScale * Math.Min(IconsAtFullScale / (_icons.Count + 1), 1));
        return _icons[kind] = DroppedItemIcon.Template.Instantiate(_container);
    }
}
