/*
 * Runs the old device's side of a transfer. A press on create-code starts a routine that uploads
 * the save, requests a code, stores it and opens the code window on top. A failure at either
 * request shows an error popup and ends the routine, leaving this screen open for another try.
 */
namespace Vantry.Game;

public sealed class DeviceChangePresenter : Presenter<DeviceChangeView, DeviceChangeEvent>
{
    /// <summary>
    /// Set while a transfer routine runs, so further presses are ignored; the routine's finally
    /// clears it on success, error and early exit alike.
    /// </summary>
    private Routine? _connecRoutine;

    public void Open() => View.Show();

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnOpenGuide += OnOpenGuide;
        Event.OnCreateCode += OnCreateCode;
    }

    private static void OnOpenGuide() => GlobalCanvas.UIStack.PushPrefab(WebView.Template)
        .Open(URLManager.LocalizedDeviceChangeGuide(LanguageSuffix));

    private void OnCreateCode()
    {
        if (_connecRoutine is null)
            _connecRoutine = StartRoutine(SendDeviceChangeApi());
    }

    /// <summary>Backs the save up, then asks for a code to it. Every press makes a fresh backup and code.</summary>
    private IEnumerator<Wait> SendDeviceChangeApi()
    {
        using var connecting = new ConnectingScope();
        try
        {
            // The backup must succeed before a code is requested, or the code could lead to an
            // outdated save.
            using (var backup = ApiRequest.Create(
                ApiType.BackupClientData, new() { ["client_record"] = UserData.Instance.ToBackup() }))
            {
                yield return backup.Send();
                if (!backup.IsSuccess)
                {
                    OpenApiErrorPopup(backup);
                    yield break;
                }
            }

            using var issue = ApiRequest.Create(ApiType.CreateChangeDeviceCode);
            yield return issue.Send();
            // A successful reply that carries no code is handled like a failed request.
            if (!issue.IsSuccess
                || issue.DeserializeResponse<ApiResponseSchema.CreateChangeDeviceCodeApi>()?.migration?.code
                    is not { } code)
            {
                OpenApiErrorPopup(issue);
                yield break;
            }

            // Stored before the window opens, because its view reads the code from here when it
            // starts.
            UserDeviceChangeData.Instance.code = code;
            UserDeviceChangeData.Instance.Save();
            OpenDeviceChangeCode();
        }
        finally
        {
            _connecRoutine = null;
        }
    }

    // The code window stands in for this screen: closing it closes both. A cleared stack has taken both already.
    private void OpenDeviceChangeCode()
    {
        var window = GlobalCanvas.UIStack.PushPrefab(DeviceChangeCodeWindow.Template);
        window.OnPoppedFromStack += () =>
        {
            if (View.IsAlive())
                View.Hide();
        };
        window.Open();
    }
}
