namespace Vantry.Game;

/// <summary>The dialog in which the player types a new name.</summary>
public sealed class ChangeUserName : ScreenGroup<ChangeUserNamePresenter, ChangeUserNameView, ChangeUserNameEvent>
{
    public static readonly Template<ChangeUserName> Template =
        TemplateOf<ChangeUserName>(ChangeUserNameView.Template);

    public void Open() => Presenter.Open();
}
