using System.Globalization;
using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

public sealed partial class UserData
{
    private const int Unregistered = -1;

    /// <summary>Whether there is a save, and it holds an account that can log in.</summary>
    public static bool HasAccount => CheckAccount() == AccountState.Valid;

    /// <summary>The account id on the server; -1 before registration.</summary>
    [JsonIgnore]
    public int ID => _id;

    /// <summary>The account's password on the server; empty when there is none.</summary>
    [JsonIgnore]
    public string PassWord => PlatformServices.Current.Credentials.Read(CredentialName(_id)) ?? "";

    [JsonIgnore]
    public bool IsValidUser => _id != Unregistered && PassWord.Length > 0;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<string> PlayerName => _playerName;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> UserIconId => _userIconId;

    /// <summary>The language's suffix. Writing anything but a valid suffix is ignored.</summary>
    [JsonIgnore]
    public string CurrentLanguage
    {
        get => _currentLanguage;
        set
        {
            if (Language.IsValidSuffix(value))
                _currentLanguage = value;
        }
    }

    /// <summary>Tells a new player from one whose files are out of reach just now.</summary>
    public static AccountState CheckAccount()
    {
        try
        {
            if (Exist && Instance.IsValidUser)
                return AccountState.Valid;
            return LocalData.IsUnavailable(FileName) ? AccountState.Unavailable : AccountState.None;
        }
        catch (Exception exception) when (LocalData.IsFileError(exception))
        {
            return AccountState.Unavailable;
        }
    }

    /// <summary>Takes the account of a registration or a device change.</summary>
    public void UpdateUser(int userId, string password)
    {
        PlatformServices.Current.Credentials.Write(CredentialName(userId), password);
        _id = userId;
        Initialize();
    }

    public void UpdatePlayerName(string name) => _playerName.Value = name;

    public void UpdateUserIconId(int id) => _userIconId.Value = id;

    // Named after the account, so a save keeps its password when a device change is cut short before the new save is
    // written, or when the save was set aside as damaged and the player registered anew.
    private static string CredentialName(int userId) =>
        string.Create(CultureInfo.InvariantCulture, $"account/{userId}");

    private void MovePasswordToCredentialStore()
    {
        if (!string.IsNullOrEmpty(_password))
            PlatformServices.Current.Credentials.Write(CredentialName(_id), _password);
        _password = "";
    }
}
