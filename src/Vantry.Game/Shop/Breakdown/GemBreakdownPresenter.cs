namespace Vantry.Game;

/// <summary>Asks the server for the balances each time the window opens, and keeps them in the player's resources.</summary>
public sealed class GemBreakdownPresenter : Presenter<GemBreakdownView, GemBreakdownEvent>
{
    private Routine? _request;

    public void Open()
    {
        View.Show();
        _request = StartRoutine(SendApi());
    }

    /// <summary>Closes the window, also while it is still opening; a reply that comes later is let go.</summary>
    public void OnBack()
    {
        _request?.Stop();
        View.Hide();
    }

    protected override void OnCreate() => Event.OnBack += OnBack;

    private IEnumerator<Wait> SendApi()
    {
        using var request = ApiRequest.Create(ApiType.ListVirtualCurrency);
        yield return request.Send();

        if (!Accepts(request))
            yield break;

        // A reply without the balances is taken as one that could not be read; it says nothing of the gems.
        if (request.DeserializeResponse<ApiResponseSchema.ListVirtualCurrencyApi>()?.virtual_currency
            is not { } balances)
        {
            OpenConnectionErrorPopup();
            yield break;
        }

        var resources = UserData.Instance.ResourceData;
        resources.SetGems(balances);
        View.UpdateGem(resources.PaidGem, resources.FreeGem);
    }
}
