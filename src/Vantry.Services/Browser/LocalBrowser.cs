using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>Hands web addresses to the desktop's opener.</summary>
public sealed class LocalBrowser : IBrowser
{
    /// <summary>
    /// How the opener is started for an address, with no shell in between. It is null for all but web addresses,
    /// because the opener would just as well start programs and open files.
    /// </summary>
    public static ProcessStartInfo? CommandFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return null;

        var address = page.AbsoluteUri;
        return OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
    }

    public bool Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            App.Log.LogInformation("An address was not opened, because it is not a web page's.");
            return false;
        }

        try
        {
            Process.Start(command)?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            App.Log.LogWarning("The browser could not be started: {Reason}", exception.Message);
            return false;
        }
    }
}
