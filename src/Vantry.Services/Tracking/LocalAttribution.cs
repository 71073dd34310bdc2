using System.Text.Json.Nodes;

namespace Vantry.Services;

/// <summary>Attribution that goes no further than the <see cref="EventLog"/>.</summary>
public sealed class LocalAttribution : IAttribution
{
    public void Send(string eventName, params ReadOnlySpan<(string Key, string Value)> values)
    {
        JsonObject entry = [];
        foreach (var (key, value) in values)
            entry[key] = value;
        EventLog.Append("attribution", eventName, entry);
    }
}
