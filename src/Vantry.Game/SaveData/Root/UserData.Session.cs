namespace Vantry.Game;

// What is known for this run only, and never saved.
public sealed partial class UserData
{
    /// <summary>Whether the server's last reply asked for a newer application.</summary>
    public static bool ShouldUpdateApplication
    {
        get => s_shouldUpdateApplication.Value;
        set => s_shouldUpdateApplication.Value = value;
    }

    /// <summary>Whether the server's last reply asked for the tables to be downloaded.</summary>
    public static bool ShouldUpdateDatatable
    {
        get => s_shouldUpdateDatatable.Value;
        set => s_shouldUpdateDatatable.Value = value;
    }

    /// <summary>Whether the server's last reply asked for the packages to be checked.</summary>
    public static bool ShouldUpdateAsset
    {
        get => s_shouldUpdateAsset.Value;
        set => s_shouldUpdateAsset.Value = value;
    }
}
