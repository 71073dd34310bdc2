namespace Vantry.Services;

/// <summary>Takes the milestones that a player reaches. Nothing comes back, not even a failure.</summary>
public interface IAttribution
{
    void Send(string eventName, params ReadOnlySpan<(string Key, string Value)> values);
}
