namespace Vantry.Services;

/// <summary>Takes measurements of how the game is played. Nothing comes back, not even a failure.</summary>
public interface IAnalytics
{
    void Send(string eventName, params ReadOnlySpan<(string Key, int Value)> values);
}
