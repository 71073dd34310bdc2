/*
 * Carries the choices in the support menu from the view's buttons to the presenter's handlers.
 */
namespace Vantry.Game;

public sealed class CustomerSupportEvent : BaseEvent
{
    public Action? OnOpenInfo { get; set; }

    public Action? OnChangeDevice { get; set; }

    public Action? OnHelp { get; set; }

    public Action? OnCleanCache { get; set; }

    public Action? OnPrivacyPolicy { get; set; }
}
