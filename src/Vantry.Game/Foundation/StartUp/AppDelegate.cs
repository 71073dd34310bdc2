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
        LoadLocalState();
    }

    public static void OnInitializeAfterSceneLoad()
    {
        EssentialPrefab.InstantiateEssentialPrefabs();
        ExternalSdk.Ad.Init();
    }

    private static void LoadLocalState()
    {
        Attempt(() => LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix()));
        if (!UserData.Exist)
            return;

        Attempt(LoadTables);
        Attempt(LoadSave);
    }

    private static void LoadTables()
    {
        MasterData.Instance.LoadFromFile();
        if (MasterData.Instance.HasEmtpyDatatable)
            MasterData.Instance.ResetUpdatedTime();
    }

    private static void LoadSave()
    {
        // A save that could not be read gives a new record, which must not be stored as if it were the player's.
        var user = UserData.Instance;
        if (!UserData.Exist || LocalData.IsUnavailable(UserData.FileName))
            return;

        UserDataValidator.ValidateAndRepair();
        LocalizedString.Instance.LoadFromFile(Language.Current);

        // The built-in texts reach only as far as the title.
        if (!LocalizedString.IsDownloaded(Language.Current))
            MasterData.Instance.ResetUpdatedTime();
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

    /// <summary>Each step loads before it writes, and what it could not write is still due at the next start.</summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (LocalData.IsFileError(exception))
        {
            App.Log.LogWarning("Start-up could not write a file: {Reason}", exception.Message);
        }
    }
}
