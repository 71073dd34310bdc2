namespace Vantry.Journeys;

// The tutorial, which greets every new player.
public sealed partial class Player
{
    /// <summary>Whether the town is run by the tutorial.</summary>
    public static bool IsInTutorial => IsInTown
        && App.Scenes.Active.Root.FindInChildren<TutorialController>() is { IsActiveAndEnabled: true };

    /// <summary>
    /// Notes the tutorial as done in the save, as its last step does, and comes back to the town, downloading what
    /// the tutorial held back. The town stays as a new player finds it, with the tea room and Peter.
    /// </summary>
    public void SkipTutorial()
    {
        var user = UserData.Instance;
        user.UpdateTutorialProgress(MasterData.Instance.Tutorial.Last!.id);
        if (!user.Resident.Exist(Constant.MapBuilderId.Peter))
            user.Resident.AddResident(Constant.MapBuilderId.Peter, unlockDefaultcostume: true);
        user.Save();

        KillAndRestart();
        ReachTown();
    }
}
