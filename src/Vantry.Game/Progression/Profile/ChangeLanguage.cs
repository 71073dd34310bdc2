namespace Vantry.Game;

/// <summary>The dialog that switches the game to another language, by way of the title.</summary>
public sealed class ChangeLanguage : ScreenGroup<ChangeLanguagePresenter, ChangeLanguageView, ChangeLanguageEvent>
{
    public static readonly Template<ChangeLanguage> Template =
        TemplateOf<ChangeLanguage>(ChangeLanguageView.Template);

    public void Open() => Presenter.Open();
}
