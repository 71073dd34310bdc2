/*
 * Carries Next clicks from the view to the presenter.
 */
namespace Vantry.Game;

public sealed class SlideShowEvent : BaseEvent
{
    public Action? OnNextClicked { get; set; }
}
