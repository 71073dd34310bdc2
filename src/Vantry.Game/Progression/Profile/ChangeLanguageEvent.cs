/*
 * Carries the language picked in ChangeLanguageView to ChangeLanguagePresenter.
 */
namespace Vantry.Game;

public sealed class ChangeLanguageEvent : BaseEvent
{
    public Action<Language.Type>? OnChangeLanguage { get; set; }
}
