using System.Text.Json;

namespace Vantry.Game;

public sealed class DeviceChangeInputPresenter : Presenter<DeviceChangeInputView, DeviceChangeInputEvent>
{
    private Routine? _connecRoutine;

    public void Open() => View.Show();

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnChangeDevice += OnChangeDevice;
    }

    /// <summary>Makes the account of a reply this device's, or changes nothing if any of it is unusable.</summary>
    /// <returns>Whether the save and the account were replaced.</returns>
    private static bool Restore(ApiResponseSchema.ChangeDeviceApi? reply)
    {
        if (reply is not { client_record: { Length: > 0 } record, password: { Length: > 0 } password })
            return false;

        try
        {
            UserData.FromBackup(record);
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or JsonException)
        {
            QDLog.Log("The transferred save could not be read: {0}", exception.Message);
            return false;
        }

        var user = UserData.Instance;
        user.UpdateUser(reply.user_id, password);
        user.Save();

        // Without the master data the record is only half made; the next use reads the file anew.
        if (!user.Initialized)
            UserData.Destory();
        return true;
    }

    private void OnChangeDevice(int userId, string code)
    {
        if (_connecRoutine is null)
            _connecRoutine = StartRoutine(SendChangeDeviceApi(userId, code));
    }

    private IEnumerator<Wait> SendChangeDeviceApi(int userId, string code)
    {
        using var connecting = new ConnectingScope();
        try
        {
            var body = new ApiRequestSchema.ChangeDeviceApi
            {
                user_id = userId,
                code = code,
                application_version = App.Device.AppVersion,
            };
            using var request = ApiRequest.Create(ApiType.ChangeDevice, body);
            yield return request.Send();
            if (!request.IsSuccess)
            {
                OpenApiErrorPopup(request);
                yield break;
            }

            // A record that does not decode must not leave this device with neither its old save nor the new one.
            if (!Restore(request.DeserializeResponse<ApiResponseSchema.ChangeDeviceApi>()))
            {
                OpenMessageWithLocalizedKey("api_error_title", "mig_restore_failed");
                yield break;
            }

            OpenMessageWithLocalizedKey("", "mig_result_body", () => View.Hide());
        }
        finally
        {
            _connecRoutine = null;
        }
    }
}
