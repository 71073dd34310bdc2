namespace Vantry.Services;

/// <summary>A wall of outside offers. Its events come on the main thread, on a later frame than their cause.</summary>
public interface IOfferwall
{
    event Action? Connected;

    /// <summary>The request was taken. Its content is ready later.</summary>
    event Action<OfferwallPlacement>? RequestSucceeded;

    event Action<OfferwallPlacement>? RequestFailed;

    event Action<OfferwallPlacement>? ContentReady;

    event Action<OfferwallPlacement>? ContentShown;

    event Action<OfferwallPlacement>? ContentDismissed;

    bool IsConnected { get; }

    bool WritesDebugOutput { get; set; }

    void Connect(string sdkKey);

    void SetUserId(string userId);

    void SetUserLevel(int level);

    /// <summary>Puts the player in a group, in one of several numbered groupings.</summary>
    void SetCohort(int variable, string label);

    void TrackEvent(string category, string name, string? parameter1, string? parameter2, long value);

    void TrackPurchase(string productId, string currencyCode, double price);

    /// <summary>Ends in <see cref="ContentReady"/> or <see cref="RequestFailed"/>.</summary>
    void RequestContent(OfferwallPlacement placement);

    /// <summary>Shows content that is ready, and uses it up.</summary>
    void ShowContent(OfferwallPlacement placement);
}
