using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>An item's icon on the frame of its kind. A decoration ticket is a frame in itself, and has none.</summary>
public sealed class RewardFrame : Component
{
    /// <summary>The frame's width and height.</summary>
    public const float Side = 132;

    public static readonly Template<RewardFrame> Template = new(() => Compose<RewardFrame>(frame => Stack(
            Kit.Icon("Rewards/frame", Side).KeepNode(out frame._defaultFrame),
            Kit.Icon("Rewards/frame_present", Side).Hidden().KeepNode(out frame._presentFrame),
            frame._itemIcon = ItemIcon(96).Anchored(Anchor.Center, y: 2),
            frame._ticketIcon = ItemIcon(Side).Anchored(Anchor.Center).Hidden())
        .Size(Side, Side)));

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private ItemIconSprite _ticketIcon = null!;

    [Authored]
    private Node _defaultFrame = null!;

    [Authored]
    private Node _presentFrame = null!;

    /// <summary>The icon that shows.</summary>
    public ItemIconSprite Icon => _itemIcon.Node.ActiveSelf ? _itemIcon : _ticketIcon;

    public void Show(ItemType itemType, int itemId) => FrameFor(itemType).Replace(itemType, itemId);

    /// <summary>Shows the item as it looks when it has been dropped.</summary>
    public void ShowDropped(ItemType itemType, int itemId) => FrameFor(itemType).ReplaceDroppedItem(itemType, itemId);

    private ItemIconSprite FrameFor(ItemType itemType)
    {
        var isTicket = itemType == ItemType.DecoTicket;
        _ticketIcon.Node.SetActive(isTicket);
        _itemIcon.Node.SetActive(!isTicket);
        _presentFrame.SetActive(itemType == ItemType.Present);
        _defaultFrame.SetActive(!isTicket && itemType != ItemType.Present);
        return Icon;
    }
}
