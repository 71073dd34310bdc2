using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One reward on its frame, which describes itself for as long as it is pressed.</summary>
public sealed class SpotRewardCell : Component, IPressHandler
{
    /// <summary>The cell's width and height.</summary>
    public const float Side = 132;

    public static readonly Template<SpotRewardCell> Template = new(() => Compose<SpotRewardCell>(cell => Stack(
            Icon("Rewards/frame", Side).KeepNode(out cell._defaultFrame),
            Icon("Rewards/frame_present", Side).Hidden().KeepNode(out cell._presentFrame),
            cell._itemIcon = ItemIcon(96).Anchored(Anchor.Center, y: 2),
            cell._ticketIcon = ItemIcon(Side).Anchored(Anchor.Center).Hidden())
        .Size(Side, Side).Solid()));

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private ItemIconSprite _ticketIcon = null!;

    [Authored]
    private Node _defaultFrame = null!;

    [Authored]
    private Node _presentFrame = null!;

    private ItemInfoPopup? _itemInfoPopup;

    public ItemType ItemType { get; private set; }

    public int ItemId { get; private set; }

    /// <summary>A decoration ticket is a frame in itself, and is shown without one.</summary>
    public void UpdateIcon(ItemType itemType, int itemId)
    {
        (ItemType, ItemId) = (itemType, itemId);
        var isTicket = itemType == ItemType.DecoTicket;
        _ticketIcon.Node.SetActive(isTicket);
        _itemIcon.Node.SetActive(!isTicket);
        _presentFrame.SetActive(itemType == ItemType.Present);
        _defaultFrame.SetActive(!isTicket && itemType != ItemType.Present);
        (isTicket ? _ticketIcon : _itemIcon).Replace(itemType, itemId);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (_itemInfoPopup is not null)
            return;

        _itemInfoPopup = ItemInfoPopup.Template.Instantiate(Node);
        _itemInfoPopup.Show(ItemType, ItemId);
    }

    void IPressHandler.OnPointerUp(PointerEvent e) => HideInfo();

    void IPressHandler.OnPointerCancel(PointerEvent e) => HideInfo();

    private void HideInfo()
    {
        _itemInfoPopup?.Hide(destroyOnFinished: true);
        _itemInfoPopup = null;
    }
}
