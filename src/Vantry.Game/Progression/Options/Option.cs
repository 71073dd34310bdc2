namespace Vantry.Game;

/// <summary>The settings menu: sound, the player's profile and account, and the ways to help.</summary>
public sealed class Option : ScreenGroup<OptionPresenter, OptionView, OptionEvent>
{
    public static readonly Template<Option> Template = TemplateOf<Option>(OptionView.Template);

    public void Open() => Presenter.Open();
}
