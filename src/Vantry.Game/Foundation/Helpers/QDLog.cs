using Microsoft.Extensions.Logging;

namespace Vantry.Game;

/// <summary>A developer's log. Only <see cref="Error"/> prints; the other levels are silent.</summary>
public static class QDLog
{
    public static void Log(string message)
    {
    }

    public static void Log(string format, params object?[] args)
    {
    }

    public static void PrintLine(string message)
    {
    }

    public static void LogWithStackTrace(string message)
    {
    }

    /// <summary>Writes an ordinary line in red markup.</summary>
    public static void Error(string message) => App.Log.LogInformation("<color=red>{Message}</color>", message);
}
