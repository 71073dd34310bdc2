using System.Globalization;

namespace Vantry.Game;

public sealed partial class UserData
{
    public const string FileName = "qdrd.ozj";

    private const string UserIdPreference = "user_id";

    /// <summary>The live record, loaded on first use and initialised as soon as the master data allows.</summary>
    public static UserData Instance
    {
        get
        {
            var user = s_instance.Value ?? MakeLive(LocalData.Load<UserData>(FileName));
            user.Initialize();
            return user;
        }
    }

    /// <summary>Whether there is a save file.</summary>
    public static bool Exist => LocalData.Exist(FileName);

    /// <summary>Forgets the live record, so that the next use reads the file again.</summary>
    public static void Destory() => s_instance.Value = null;

    /// <summary>Starts over with a new record, on disk too.</summary>
    public static void Delete()
    {
        s_instance.Value = new UserData();
        LocalData.Delete(FileName);
        Instance.Save();
    }

    /// <summary>The account id at this installation's first save; 0 before it.</summary>
    public static int GetUserPrefsID() =>
        int.TryParse(App.Preferences.Find(UserIdPreference), CultureInfo.InvariantCulture, out var id) ? id : 0;

    /// <summary>Makes a backup the live record, without saving. A bad backup throws and changes nothing.</summary>
    public static void FromBackup(string backup) =>
        MakeLive(LocalData.FromCompressedBase64<UserData>(backup)).Initialize();

    public string ToBackup() => LocalData.ToCompressedBase64(this);

    public void Save()
    {
        if (App.Preferences.Find(UserIdPreference) is null)
            App.Preferences.Set(UserIdPreference, _id.ToString(CultureInfo.InvariantCulture));
        LocalData.Save(this, FileName);
    }

    /// <summary>Completes a loaded record, once. It waits until the settings and the level rows exist.</summary>
    public void Initialize()
    {
        if (Initialized || !MasterData.HasPlayerRules)
            return;

        UpdateLevelFromXp(_xp.Value);
        FitHeartsTo(_level.Value);
        Log.Initialize();
        if (!Language.IsValidSuffix(_currentLanguage))
            CurrentLanguage = Language.GetDefaultSuffix();
        DroppedItem.RestoreTemporalItem();
        Initialized = true;

        if (RepairPending)
            UserDataValidator.ValidateAndRepair();
    }

    private static UserData MakeLive(UserData user)
    {
        user.MovePasswordToCredentialStore();
        return s_instance.Value = user;
    }
}
