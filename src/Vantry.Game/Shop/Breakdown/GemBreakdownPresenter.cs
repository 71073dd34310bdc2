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

    private static int Narrowed(object? amount) => amount is long wide ? int.CreateSaturating(wide) : 0;

    private IEnumerator<Wait> SendApi()
    {
        using var request = ApiRequest.Create(ApiType.ListVirtualCurrency);
        yield return request.Send();

        if (!Accepts(request))
            yield break;

        // A reply without both balances is taken as one that could not be read; it says nothing of the gems.
        if (request.DeserializeResponseToDictionary()?.GetValueOrDefault("virtual_currency")
                is not Dictionary<string, object?> balances
            || balances.GetValueOrDefault("paid_amount") is not long
            || balances.GetValueOrDefault("free_amount") is not long)
        {
            OpenConnectionErrorPopup();
            yield break;
        }

        var resources = UserData.Instance.ResourceData;
        resources.SetPaidGem(Narrowed(balances["paid_amount"]));
        resources.SetFreeGem(Narrowed(balances["free_amount"]));
        View.UpdateGem(resources.PaidGem, resources.FreeGem);
    }
}
