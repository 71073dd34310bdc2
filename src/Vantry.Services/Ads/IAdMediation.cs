namespace Vantry.Services;

/// <summary>Loads and shows full-screen ads. An ad unit holds one ad at a time, and showing it uses it up.</summary>
public interface IAdMediation
{
    /// <summary>Starts the service without waiting for it. Loads may be asked for straight away.</summary>
    void Start(string sdkKey);

    /// <summary>What happens to the ads of a format.</summary>
    AdEvents EventsOf(AdFormat format);

    /// <summary>Ends in <see cref="AdEvents.Loaded"/> or <see cref="AdEvents.LoadFailed"/>.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    /// <summary>
    /// Ends in <see cref="AdEvents.DisplayFailed"/>, or goes through displayed, the reward if one was earned, and
    /// hidden.
    /// </summary>
    void Show(AdFormat format, string adUnitId);
}
