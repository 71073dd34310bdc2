/*
 * Hands the receive-all request to CouponPresenter, which subscribes in OnCreate.
 */
namespace Vantry.Game;

public sealed class CouponEvent : BaseEvent
{
    public Action? OnReceiveAll { get; set; }
}
