using System.Text.Json;

namespace Vantry.Game;

/// <summary>
/// One call to the game server. A routine creates it, yields <see cref="Send"/>, reads the outcome and disposes it.
/// Nothing is ever sent again by itself.
/// </summary>
public sealed partial class ApiRequest : IDisposable
{
    private const int DefaultTimeout = 10;

    private WebRequest? _request;

    private ApiRequest(ApiType apiType, WebRequest request) => (ApiType, _request) = (apiType, request);

    public ApiType ApiType { get; }

    /// <summary>The seconds that the exchange may take, or 0 for no limit. Set it before sending.</summary>
    public int Timeout { get; set; } = DefaultTimeout;

    /// <summary>The reply's status; 0 when none arrived, and once disposed.</summary>
    public int StatusCode => _request?.StatusCode ?? 0;

    /// <summary>The exchange failed below HTTP: no connection, a time-out, a reply cut short.</summary>
    public bool IsNetworkError => _request is { IsNetworkError: true };

    /// <summary>A reply arrived with a status of 400 or more.</summary>
    public bool IsHttpError => _request is { IsHttpError: true };

    /// <summary>The server did what was asked: its reply has the status 200. Only such a reply is applied.</summary>
    public bool IsSuccess => _request is { IsOk: true };

    /// <summary>What went wrong, or the empty text.</summary>
    public string Error => _request?.Error ?? "";

    /// <summary>The exchange, to be yielded. A success rewrites the update flags of <see cref="UserData"/>.</summary>
    public Wait Send()
    {
        ObjectDisposedException.ThrowIf(_request is null, this);
        if (Timeout > 0)
            _request.Timeout = TimeSpan.FromSeconds(Timeout);
        return Wait.For(Exchange(_request));
    }

    /// <summary>The reply's record; null when there is no body, or it is not JSON of that shape.</summary>
    public T? DeserializeResponse<T>()
        where T : class
    {
        try
        {
            return JsonResolver.Deserialize<T>(_request?.Body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The reply as <see cref="GenericJson"/> reads it; null unless it is a JSON object.</summary>
    public Dictionary<string, object?>? DeserializeResponseToDictionary() =>
        GenericJson.DeserializeObject(_request?.Text ?? "");

    /// <summary>The code of the server's refusal; 0 when the reply holds none.</summary>
    public int ErrorCode => DeserializeResponseToDictionary()?.GetValueOrDefault("code") is long code ? (int)code : 0;

    public void Dispose()
    {
        _request?.Dispose();
        _request = null;
    }

    private static IEnumerator<Wait> Exchange(WebRequest request)
    {
        yield return request.Send();
        if (!request.Succeeded)
            yield break;

        UserData.ShouldUpdateApplication = IsSet("X-Application-Update-Required");
        UserData.ShouldUpdateDatatable = IsSet("X-Datatable-Update-Required");
        UserData.ShouldUpdateAsset = IsSet("X-Asset-Update-Required");

        bool IsSet(string header) =>
            request.FindReplyHeader(header)?.Contains("true", StringComparison.Ordinal) == true;
    }
}
