using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantry.Desktop;

/// <summary>What the game is told of the program and of the machine.</summary>
internal static class ThisDevice
{
    public const string AppIdentifier = "com.tovami_games.vantry";

    public static string AppVersion => typeof(ThisDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static DeviceInfo Describe() => new(
        AppVersion,
        AppIdentifier,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        CultureInfo.CurrentUICulture);
}
