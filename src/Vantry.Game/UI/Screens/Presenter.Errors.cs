using System.Globalization;

namespace Vantry.Game;

public abstract partial class Presenter
{
    private const int MaintenanceStatus = 503;
    private const string ErrorTitleKey = "api_error_title";
    private const string ConnectionErrorKey = "api_error_connection";
    private const string MaintenanceKey = "api_maintenance";

    // The wait blocks all input, so it must end even if the host never answers.
    private static readonly TimeSpan s_maintenanceTimeout = TimeSpan.FromSeconds(10);

    public static void OpenConnectionErrorPopup(Action? onOk = null) =>
        OpenMessageWithLocalizedKey(ErrorTitleKey, ConnectionErrorKey, onOk);

    /// <summary>What to tell the player about a request that the server refused.</summary>
    public static string ParseApiError(ApiRequest request)
    {
        // 0 stands for a reply that holds no code, and no refusal has it.
        var code = request.ErrorCode;
        if (code == 0)
            return LocalizedString.Get(ConnectionErrorKey);

        var key = string.Create(CultureInfo.InvariantCulture, $"api_error_{code}");
        if (!LocalizedString.HasKey(key))
            return WithCode("api_error_default");

        var parameter = request.DeserializeResponseToDictionary()?.GetValueOrDefault("parameter");
        return $"{ReplaceApiErrorParameter(LocalizedString.Get(key), parameter)}\n{WithCode("api_error_code")}";

        string WithCode(string textKey) => LocalizedString.ReplaceWithKey(textKey, "error_code", code);
    }

    /// <summary>Sends the player to the title if the last reply said that something is out of date.</summary>
    /// <returns>Whether it did, so that the reply is not to be applied.</returns>
    public static bool GotoTitleIfNeed()
    {
        if (!UserData.ShouldUpdateApplication && !UserData.ShouldUpdateDatatable && !UserData.ShouldUpdateAsset)
            return false;

        OpenMessageWithLocalizedKey("", "sys_require_goto_title", () => GlobalCanvas.Transition(SceneName.Title));
        return true;
    }

    /// <summary>Whether a reply may be applied: it is refused and reported unless it succeeded and nothing is out of date.</summary>
    /// <param name="onError">Follows the error popup, as in <see cref="OpenApiErrorPopup"/>.</param>
    protected bool Accepts(ApiRequest request, Action? onError = null)
    {
        if (!request.IsSuccess)
        {
            OpenApiErrorPopup(request, onError);
            return false;
        }

        return !GotoTitleIfNeed();
    }

    /// <summary>Fetches the time at which the maintenance ends, and tells the player.</summary>
    public static IEnumerator<Wait> CheckMaintenance()
    {
        using var connecting = new ConnectingScope();
        using var request = WebRequest.Get(URLManager.Maintenance);
        request.Timeout = s_maintenanceTimeout;
        yield return request.Send();

        if (request.Succeeded && int.TryParse(request.Text, CultureInfo.InvariantCulture, out var finishesAt))
            OpenMessage(LocalizedString.Get(MaintenanceKey), DescribeMaintenanceEnd(finishesAt));
        else
            OpenConnectionErrorPopup();
    }

    /// <summary>Reports a failed request.</summary>
    /// <param name="onOk">Follows the popup, except during maintenance, when <see cref="OnMaintenance"/> does.</param>
    public virtual void OpenApiErrorPopup(ApiRequest request, Action? onOk = null)
    {
        if (request.StatusCode == MaintenanceStatus)
            OpenMessageWithLocalizedKey(ErrorTitleKey, MaintenanceKey, () => OnMaintenance(request));
        else if (request.IsNetworkError)
            OpenConnectionErrorPopup(onOk);
        else
            OpenMessage(LocalizedString.Get(ErrorTitleKey), ParseApiError(request), onOk);
    }

    protected virtual void OnMaintenance(ApiRequest request) => GlobalCanvas.Transition(SceneName.Title);

    private static string ReplaceApiErrorParameter(string text, object? parameter) =>
        (parameter as Dictionary<string, object?> ?? []).Aggregate(text, (filled, entry) => entry.Value switch
        {
            long number => LocalizedString.Replace(filled, entry.Key, (int)number),
            string word => LocalizedString.Replace(filled, entry.Key, word),
            _ => filled,
        });

    private static string DescribeMaintenanceEnd(int unixTime)
    {
        var end = DateUtil.DateFromUnixTime(unixTime);
        var text = LocalizedString.ReplaceWithKey("api_maintenance_finished_at", "month", end.Month);
        text = LocalizedString.Replace(text, "day", end.Day);
        text = LocalizedString.Replace(text, "hour", end.Hour.ToString("D2", CultureInfo.InvariantCulture));
        return LocalizedString.Replace(text, "min", end.Minute.ToString("D2", CultureInfo.InvariantCulture));
    }
}
