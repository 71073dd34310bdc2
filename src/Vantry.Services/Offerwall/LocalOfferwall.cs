using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>An offerwall that nobody advertises on. What it is told goes to the <see cref="EventLog"/>.</summary>
public sealed class LocalOfferwall : IOfferwall
{
    private string? _userId;

    public event Action? Connected;

    public event Action<OfferwallPlacement>? RequestSucceeded;

    public event Action<OfferwallPlacement>? RequestFailed;

    public event Action<OfferwallPlacement>? ContentReady;

    public event Action<OfferwallPlacement>? ContentShown;

    public event Action<OfferwallPlacement>? ContentDismissed;

    public bool IsConnected { get; private set; }

    public bool WritesDebugOutput { get; set; }

    public void Connect(string sdkKey) => App.Dispatcher.Post(() =>
    {
        IsConnected = true;
        Connected?.Invoke();
    });

    public void SetUserId(string userId) => _userId = userId;

    public void SetUserLevel(int level) => Record("user_level", new() { ["level"] = level });

    public void SetCohort(int variable, string label) =>
        Record("cohort", new() { ["variable"] = variable, ["label"] = label });

    public void TrackEvent(string category, string name, string? parameter1, string? parameter2, long value) =>
        Record(name, new()
        {
            ["category"] = category,
            ["parameter1"] = parameter1,
            ["parameter2"] = parameter2,
            ["value"] = value,
        });

    public void TrackPurchase(string productId, string currencyCode, double price) =>
        Record("purchase", new() { ["product"] = productId, ["currency"] = currencyCode, ["price"] = price });

    public void RequestContent(OfferwallPlacement placement) => App.Dispatcher.Post(() =>
    {
        if (!IsConnected || ServiceLook.Current is null)
        {
            RequestFailed?.Invoke(placement);
            return;
        }

        RequestSucceeded?.Invoke(placement);
        placement.IsContentReady = true;
        ContentReady?.Invoke(placement);
    });

    public void ShowContent(OfferwallPlacement placement)
    {
        if (!placement.IsContentReady)
            return;

        placement.IsContentReady = false;
        App.Dispatcher.Post(() =>
        {
            ServiceLook.Current?.ShowEmptyOfferwall(() => ContentDismissed?.Invoke(placement));
            ContentShown?.Invoke(placement);
        });
    }

    private void Record(string eventName, JsonObject values)
    {
        if (WritesDebugOutput)
            App.Log.LogInformation("The offerwall was told of {Event}.", eventName);

        values["user"] = _userId;
        EventLog.Append("offerwall", eventName, values);
    }
}
