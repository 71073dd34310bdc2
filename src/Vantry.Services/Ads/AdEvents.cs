namespace Vantry.Services;

/// <summary>
/// The listeners to one format of ads, which the service calls with the ad unit's identifier, never inside the call
/// that led to the event. Add and remove them with += and -=.
/// </summary>
public sealed class AdEvents
{
    public Action<string>? Loaded { get; set; }

    public Action<string, AdError>? LoadFailed { get; set; }

    public Action<string>? Displayed { get; set; }

    public Action<string, AdError>? DisplayFailed { get; set; }

    public Action<string>? RewardReceived { get; set; }

    public Action<string>? Hidden { get; set; }
}
