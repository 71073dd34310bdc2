namespace Vantry.Game;

/// <summary>A dialog that changes the player's profile on the server, and closes once the server has agreed.</summary>
public abstract class ProfilePresenter<TView, TEvent> : Presenter<TView, TEvent>
    where TView : Window
    where TEvent : BaseEvent
{
    private const int RefusedStatus = 403;

    public void Open() => View.Show();

    protected override void OnCreate() => Event.OnBack += () => View.Hide();

    /// <summary>Sends the profile with one value changed; what the server answers is what is kept.</summary>
    /// <param name="change">Puts the player's choice into the request.</param>
    /// <param name="markLog">Notes the change for the challenges that count it.</param>
    protected IEnumerator<Wait> SendUpdateProfileApi(
        Action<ApiRequestSchema.UpdateProfileApi> change, Action<UserLogData> markLog)
    {
        var profile = new ApiRequestSchema.UpdateProfileApi(UserData.Instance);
        change(profile);

        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.UpdateProfile, profile);
        yield return request.Send();

        if (request.StatusCode == RefusedStatus)
        {
            OpenMessageWithLocalizedKey("api_error_invalid_name", "api_error_invalid_name_body");
            yield break;
        }

        if (!request.IsSuccess
            || request.DeserializeResponse<ApiResponseSchema.UpdateProfileApi>() is not { } reply)
        {
            OpenApiErrorPopup(request);
            yield break;
        }

        var user = UserData.Instance;
        user.UpdatePlayerName(reply.user_name ?? user.PlayerName.CurrentValue);
        user.UpdateUserIconId(reply.user_icon);
        user.Save();

        // The next save writes it; the challenge reads it from the record at once.
        markLog(user.Log);
        View.Hide();
    }
}
