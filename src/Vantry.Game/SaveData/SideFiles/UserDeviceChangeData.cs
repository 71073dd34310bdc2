namespace Vantry.Game;

/// <summary>The code that the server last issued for moving the account to another device.</summary>
public sealed class UserDeviceChangeData : SideFile<UserDeviceChangeData>, ISideFile
{
    public static string FileName => "qdp.dcc";

    public string? code { get; set; }
}
