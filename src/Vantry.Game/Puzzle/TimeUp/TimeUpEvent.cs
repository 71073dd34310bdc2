/*
 * Links the popup's view, presenter and opener: presses come in, and the decisions taken on them
 * go out.
 */
namespace Vantry.Game;

public sealed class TimeUpEvent : BaseEvent
{
    public Action? OnClickUseItem { get; set; }

    public Action? OnClickGiveUp { get; set; }

    public Action? OnUseExtendTime { get; set; }

    public Action? GiveUpAction { get; set; }
}
