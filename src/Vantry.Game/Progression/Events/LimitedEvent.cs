using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The hub of the daily and limited events.</summary>
public sealed class LimitedEvent : UIGroupWindow
{
    public static readonly Template<LimitedEvent> Template = new(() =>
        Popup<LimitedEvent>(width: 1000, _ => Column(Ribbon("mp_event"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open() => Show();
}
