/*
 * Builds a popup with a title, a ticket's icon, a text and an OK button that goes back. Open puts
 * in the icon of the given ticket before showing it, as the template does not know which.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Explains the first decoration ticket that the player wins.</summary>
public sealed class DecoTicketGuidePopup : UIGroupWindow
{
    public static readonly Template<DecoTicketGuidePopup> Template = new(() =>
        Popup<DecoTicketGuidePopup>(width: 960, popup => Column(
            Ribbon("deco_tutorial_1_1_title"),
            Stack(Rays(360), popup._icon = ItemIcon(220)).Height(260),
            Body("deco_tutorial_1_1_desc"),
            PrimaryButton("ui_ok").GoesBack())));

    [Authored]
    private ItemIconSprite _icon = null!;

    public void Open(int ticketId)
    {
        _icon.Replace(ItemType.DecoTicket, ticketId);
        Show();
    }
}
