using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>
/// Where the local services put what a phone would send away: one line of JSON for each event, in the data folder. A
/// full file replaces the one before it, so the log never takes more than twice <see cref="FileLimit"/>.
/// </summary>
public static class EventLog
{
    public const string FileName = "events.log";
    public const string PreviousFileName = "events.previous.log";

    /// <summary>The most bytes that one file holds.</summary>
    public const int FileLimit = 256 * 1024;

    internal static void Append(string service, string eventName, JsonObject values)
    {
        var entry = new JsonObject
        {
            ["time"] = App.Clock.UtcNow,
            ["service"] = service,
            ["event"] = eventName,
            ["values"] = values,
        };

        // The writer escapes everything but ASCII, so a character is a byte.
        var line = entry.ToJsonString() + "\n";
        try
        {
            var file = new FileInfo(Path.Combine(App.DataDirectory, FileName));
            if (file.Exists && file.Length + line.Length > FileLimit)
                File.Move(file.FullName, Path.Combine(App.DataDirectory, PreviousFileName), overwrite: true);
            File.AppendAllText(file.FullName, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            App.Log.LogWarning("The event log could not be written: {Reason}", exception.Message);
        }
    }
}
