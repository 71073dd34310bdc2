/*
 * Refresh looks up the running event, shows the node only for one of type Spot, and fills in that
 * event's key icon and the player's count. OnStart calls it once and again on each SpotKeyChange,
 * so a change of event alone needs a call from outside.
 */
using R3;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Counts the keys of the spot event that is running, and hides when none is.</summary>
public sealed class MapEventKeyCount : Component
{
    public static readonly Template<MapEventKeyCount> Template = new(() => Compose<MapEventKeyCount>(count =>
        Counter((count.Icon = ItemIcon(88)).Get<Image>(), count._key = Heading()).Width(200).Solid()));

    [Authored]
    private Label _key = null!;

    private IDisposable? _subscription;

    [Authored]
    public ItemIconSprite Icon { get; private set; } = null!;

    public void Refresh()
    {
        var running = LimitedEventUtil.GetCurrentEvent();
        Node.SetActive(running is { type: LimitedEventType.Spot });
        // An event of another type has just hidden the node, so it leaves here too.
        if (running is null || !Node.ActiveSelf)
            return;

        Icon.Replace(ItemType.SpotKey, running.key_id);
        _key.SetNumber(UserData.Instance.GetItemCount(ItemType.SpotKey, running.key_id));
    }

    protected override void OnStart()
    {
        _subscription = UserData.Instance.SpotKeyChange.Subscribe(_ => Refresh());
        Refresh();
    }

    protected override void OnDestroy() => _subscription?.Dispose();
}
