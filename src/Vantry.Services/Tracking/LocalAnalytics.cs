using System.Text.Json.Nodes;

namespace Vantry.Services;

/// <summary>Analytics that go no further than the <see cref="EventLog"/>.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void Send(string eventName, params ReadOnlySpan<(string Key, int Value)> values)
    {
        JsonObject entry = [];
        foreach (var (key, value) in values)
            entry[key] = value;
        EventLog.Append("analytics", eventName, entry);
    }
}
