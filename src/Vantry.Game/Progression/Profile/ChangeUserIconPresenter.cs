/*
 * Takes the icon id that the view's event hands over and sends a profile update with user_icon set
 * to it.
 */
namespace Vantry.Game;

public sealed class ChangeUserIconPresenter : ProfilePresenter<ChangeUserIconView, ChangeUserIconEvent>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Event.OnDecide += OnDecide;
    }

    private void OnDecide(int iconId) => StartRoutine(SendUpdateProfileApi(
        profile => profile.user_icon = iconId, log => log.ChangePlayerIcon = true));
}
