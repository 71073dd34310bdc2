/*
 * Takes the name that the view's event hands over and sends a profile update with user_name set to
 * it.
 */
namespace Vantry.Game;

public sealed class ChangeUserNamePresenter : ProfilePresenter<ChangeUserNameView, ChangeUserNameEvent>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Event.OnChangeName += OnChangeName;
    }

    private void OnChangeName(string userName) => StartRoutine(SendUpdateProfileApi(
        profile => profile.user_name = userName, log => log.ChangePlayerName = true));
}
