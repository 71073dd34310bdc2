namespace Vantry.Game;

/// <summary>Brings the process from nothing to where the title scene can run.</summary>
public static class AppDelegate
{
    public static void OnInitializeBeforeSceneLoad()
    {
        GlobalTimer.Instance.UpdateTick();
        App.Clock.TargetFrameRate = Constant.DefaultFPS;
        LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix());
    }

    public static void OnInitializeAfterSceneLoad()
    {
        EssentialPrefab.InstantiateEssentialPrefabs();
    }
}
