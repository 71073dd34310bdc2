using Microsoft.Extensions.Logging;

namespace Vantry.Game;

/// <summary>Brings the process from nothing to where the title scene can run.</summary>
public static class AppDelegate
{
    public static void OnInitializeBeforeSceneLoad()
    {
        GlobalTimer.Instance.UpdateTick();
        App.Clock.TargetFrameRate = Constant.DefaultFPS;
        ExternalSdk.PlayGames.Init();
        ExternalSdk.PlayGames.Connect(retryOnFailed: !UserData.Exist);
        try
        {
            LoadLocalState();
        }
        catch (Exception exception) when (LocalData.IsFileError(exception))
        {
            // What could not be written is still due at the next start.
            App.Log.LogWarning("Start-up could not write a file: {Reason}", exception.Message);
        }
    }

    public static void OnInitializeAfterSceneLoad()
    {
        EssentialPrefab.InstantiateEssentialPrefabs();
        ExternalSdk.Ad.Init();
    }

    private static void LoadLocalState()
    {
        LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix());
        if (!UserData.Exist)
            return;

        MasterData.Instance.LoadFromFile();
        if (MasterData.Instance.HasEmtpyDatatable)
            MasterData.Instance.ResetUpdatedTime();

        // A save that could not be read gives a new record, which must not be stored as if it were the player's.
        var user = UserData.Instance;
        if (!UserData.Exist || LocalData.IsUnavailable(UserData.FileName))
            return;

        UserDataValidator.ValidateAndRepair();
        LocalizedString.Instance.LoadFromFile(Language.Current);
        if (user.SavedApplicationVersion != App.Device.AppVersion)
            AdoptNewVersion(user);
    }

    /// <summary>After an update the tables and the asset list are fetched again.</summary>
    private static void AdoptNewVersion(UserData user)
    {
        MasterData.Instance.ResetUpdatedTime();
        UserAssetBundleData.Instance.ResetUpdatedAt();
        user.SavedApplicationVersion = App.Device.AppVersion;
        user.Save();
    }
}
