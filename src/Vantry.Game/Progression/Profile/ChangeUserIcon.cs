namespace Vantry.Game;

/// <summary>The dialog in which the player picks one of the icons they own.</summary>
public sealed class ChangeUserIcon : ScreenGroup<ChangeUserIconPresenter, ChangeUserIconView, ChangeUserIconEvent>
{
    public static readonly Template<ChangeUserIcon> Template =
        TemplateOf<ChangeUserIcon>(ChangeUserIconView.Template);

    public void Open() => Presenter.Open();
}
