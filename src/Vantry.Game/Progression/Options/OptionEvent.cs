/*
 * Links OptionView, which invokes these actions on presses and switch changes, to OptionPresenter,
 * which subscribes to them in OnCreate. An action without a subscriber is null, and the view then
 * skips the call.
 */
namespace Vantry.Game;

public sealed class OptionEvent : BaseEvent
{
    public Action? OnChangeLanguage { get; set; }

    public Action? OnChangeName { get; set; }

    public Action? OnChangeIcon { get; set; }

    public Action? OnChangeDevice { get; set; }

    public Action? OnConfirmGem { get; set; }

    public Action? OnHelp { get; set; }

    public Action? OnGotoTitle { get; set; }

    public Action? OnItems { get; set; }

    /// <summary>Gets the volume in percent.</summary>
    public Action<int>? OnChangeBGMVolume { get; set; }

    /// <inheritdoc cref="OnChangeBGMVolume"/>
    public Action<int>? OnChangeSEVolume { get; set; }

    public Action? OnGameServicesPushed { get; set; }

    public Action? OnPrivacyPolicy { get; set; }
}
