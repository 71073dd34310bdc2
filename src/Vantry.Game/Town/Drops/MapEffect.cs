namespace Vantry.Game;

/// <summary>The layer on which the town's rewards are thrown, and from which they fly into the HUD.</summary>
public sealed class MapEffect : Component
{
    public const float DropItemMoveToUIDuration = 0.4f;

    /// <summary>The trigger that pulses the footer's target.</summary>
    public static readonly int DroppedItemEffect = Animator.Hash("Effect");

    private const float ArrivalScale = 0.35f;

    [Authored]
    public Node HeaderCoin { get; set; } = null!;

    [Authored]
    public Node HeaderHeart { get; set; } = null!;

    [Authored]
    public Node HeaderGem { get; set; } = null!;

    /// <summary>The event key counter, which is a target only while it is shown.</summary>
    [Authored]
    public Node HeaderKey { get; set; } = null!;

    [Authored]
    public Node FooterItem { get; set; } = null!;

    [Authored]
    public Animator FooterItemAnimator { get; set; } = null!;

    public MapDroppedItem CreateDroppedItem(ItemType itemType, int itemId)
    {
        var item = MapDroppedItem.Template.Instantiate(Node);
        item.UpdateItem(itemType, itemId);
        return item;
    }

    /// <summary>Flies an item to its target, wherever that moves meanwhile, and destroys it there.</summary>
    public Tween CreateDroppedItemMoveToUIAnimation(MapDroppedItem item)
    {
        var (from, fromScale) = (item.Node.Position, item.Node.LocalScale);
        var target = GetItemTarget(item.ItemType);
        return Tween.Sequence()
            .Append(Tween.Value(0, 1, DropItemMoveToUIDuration, rate =>
            {
                item.Node.Position = Vector2.Lerp(from, target.Position, new Vector2(rate, Easing.Quadratic.In(rate)));
                item.Node.LocalScale = Vector2.Lerp(fromScale, new Vector2(ArrivalScale), rate);
            }))
            .AppendCallback(() =>
            {
                GetItemTargetAnimator(item.ItemType)?.SetTrigger(DroppedItemEffect);
                item.Node.Destroy();
            })
            .WithTarget(item);
    }

    public Node GetItemTarget(ItemType itemType) => itemType switch
    {
        ItemType.Coin => HeaderCoin,
        ItemType.Gem => HeaderGem,
        ItemType.Heart => HeaderHeart,
        ItemType.SpotKey when HeaderKey.IsActive => HeaderKey,
        _ => FooterItem,
    };

    /// <summary>What pulses when an item arrives; nothing for the header's counters.</summary>
    public Animator? GetItemTargetAnimator(ItemType itemType) =>
        itemType is ItemType.Coin or ItemType.Gem or ItemType.Heart ? null : FooterItemAnimator;
}
