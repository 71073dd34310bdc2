/*
 * Runs the client's request and response types against a live server that can be stopped,
 * restarted or put under maintenance while the game is killed and reopened. Most steps go through
 * a Journey, which owns the server and the game, while the client's state lives in singletons such
 * as UserData and MasterData. Register has to come first in a test: it fills those singletons and
 * saves the account that Login later reads. Agree compares a typed reply with its raw form, so the
 * records and the server cannot drift apart unnoticed.
 */
using System.Text.Json.Nodes;
using Vantry.Server;
using Replies = Vantry.Game.ApiResponseSchema;
using Requests = Vantry.Game.ApiRequestSchema;

namespace Vantry.Journeys;

/// <summary>The game's own client against the real server.</summary>
public sealed class ApiJourneys : IDisposable
{
    private readonly SampleContent _content = new();
    private readonly Journey _journey;

    public ApiJourneys() => _journey = new Journey(content: _content.Path);

    /// <summary>
    /// The journey goes first because its server is started on the content's path.
    /// </summary>
    public void Dispose()
    {
        _journey.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void SpendOutlivesRestartsOfServerAndGame()
    {
        Register();
        // These values come from the sample content, so they show that the tables fetched in
        // Register have reached the game.
        Assert.Equal(300, MasterData.Instance.Constant.heart_recover_sec);
        Assert.Equal("Hello \"you\"", LocalizedString.Get("greeting"));
        Earn(50);

        _journey.Server.Restart();
        // The transaction is started and saved before the request is sent, so its id is still
        // known after the game is killed; the end of the test compares it with the id the server
        // restores.
        var id = VirtualCurrencyTransactionData.Instance.StartModifyItemTransaction(ItemType.Coin, 0, 100).GUID;
        VirtualCurrencyTransactionData.Instance.Save();
        var spent = _journey.Call(ApiRequest.Create(ApiType.DecrementVirtualCurrency, new()
        {
            ["amount"] = 20,
            ["decrement_type"] = VirtualCurrencyDecrementType.BuyCoin,
            ["transaction_id"] = id,
        }));
        // 50 earned less 20 spent leaves 30. The untyped reply holds whole numbers as long, hence
        // 30L.
        Assert.Equal(30L, ((Dictionary<string, object?>)spent["virtual_currency"]!)["free_amount"]);

        _journey.Server.Stop();
        Assert.True(_journey.Send(ApiRequest.Create(ApiType.Home)).IsNetworkError);
        _journey.Server.Restart();
        _journey.Game.KillAndRestart();

        // A killed game has lost its sign-in, so the first request is refused until Login sends
        // the saved account.
        var refused = _journey.Send(ApiRequest.Create(ApiType.Home)).DeserializeResponseToDictionary();
        Assert.Equal((long)ApiError.NotSignedIn, refused!["code"]);
        var login = Login();
        Assert.Equal(30, login.virtual_currency!.free_amount);
        // The content has not changed since Register, so no update is flagged and the same
        // manifest counts as nothing new.
        Assert.False(UserData.ShouldUpdateDatatable || UserData.ShouldUpdateAsset || UserData.ShouldUpdateApplication);
        Assert.False(UserAssetBundleData.Instance.UpdateManifestFromApiResponse(login.asset!));
        Assert.Equal(
            VirtualCurrencyTransactionData.Instance.TransactionGUID,
            _journey.Call(ApiRequest.Create(ApiType.RestoreDecrementVirtualCurrency))["transaction_id"]);
    }

    [Fact]
    public void NewContentRaisesTheFlagsAndLiesAtTheGamesAddresses()
    {
        Register();
        // The content is rewritten while the server is down, and the restart picks it up. The game
        // still holds the tables and manifest from Register, and that difference is what raises
        // the flags at the end.
        _journey.Server.Stop();
        _content.Write("texts/en.json", "{}");
        _content.Write("assets.json", "[]");
        _journey.Server.Restart(server => server with { MaintenanceUntil = server.Time.GetUtcNow().AddHours(1) });

        Assert.Equal(503, _journey.Send(ApiRequest.Create(ApiType.Home)).StatusCode);
        // These are requested during maintenance, when Home answers 503, so the files must be
        // served regardless. The itemicon address comes from the manifest held since Register and
        // must still work although assets.json now lists nothing.
        string[] addresses =
        [
            UserAssetBundleData.Instance.NewManifests["itemicon"].URI, URLManager.Asset + SampleContent.Package,
            URLManager.LocalizedNotice("en"), URLManager.LocalizePrivacyPolicy("ja"), URLManager.Maintenance,
        ];
        foreach (var address in addresses)
        {
            using var request = WebRequest.Get(address);
            request.SendBlocking();
            Assert.True(request.Succeeded, address);
        }

        // Maintenance was set to end an hour from the server's time; moving the host's clock by
        // that hour ends it, and the next Home reply brings the flags.
        _journey.Host.Time.Advance(TimeSpan.FromHours(1));
        _journey.Call(ApiRequest.Create(ApiType.Home));
        Assert.True(UserData.ShouldUpdateDatatable && UserData.ShouldUpdateAsset);
    }

    [Fact]
    public void ServerHasEveryEndpointWithTheClientsMethod()
    {
        Register();

        // The requests carry no parameters, so 400 is as good as 200: either shows that the route
        // exists and takes the client's method. A 404 or 405 would fail here.
        Assert.All(Enum.GetValues<ApiType>(), type =>
            Assert.Contains(_journey.Send(ApiRequest.Create(type)).StatusCode, new[] { 200, 400 }));
    }

    [Fact]
    public void RecordsAndRepliesAgreeKeyForKey()
    {
        Register();
        // Matches the amount of 20 that the EventDailyOpen request sends further down.
        Earn(20);
        var user = UserData.Instance;

        Agree<Replies.LoginApi>(ApiRequest.Create(ApiType.Login, new Requests.LoginApi(user)));
        Agree<Replies.ResidentUpdateApi>(ApiRequest.Create(
            ApiType.ResidentUpdate, new Requests.ResidentUpdateApi { residents = [new() { resident_id = 1 }] }));
        Agree<Replies.HomeApi>(ApiRequest.Create(ApiType.Home));
        Agree<Replies.CampaignAchieveApi>(ApiRequest.Create(ApiType.CampaignAchieve));
        Agree<Replies.UpdateProfileApi>(ApiRequest.Create(ApiType.UpdateProfile, new Requests.UpdateProfileApi(user)));
        Agree<Replies.UpdateRankingApi>(ApiRequest.Create(
            ApiType.UpdateRanking, new Requests.UpdateRankingApi { score = 6 }));
        Agree<Replies.EventDailyOpenApi>(ApiRequest.Create(
            ApiType.EventDailyOpen, new Requests.EventDailyOpenApi { virtual_currency_amount = 20 }));
        // The list must hold at least one coupon, since its id is what the next request receives.
        var coupon = Agree<Replies.ListCouponApi>(ApiRequest.Create(ApiType.ListCoupon)).coupons![0];
        Agree<Replies.ReceiveCouponApi>(ApiRequest.Create(
            ApiType.ReceiveCoupon, new Requests.ReceiveCouponApi { coupon_ids = [coupon.id!] }));

        var backup = user.ToBackup();
        // The backup has to be stored before the device change, whose reply must hand back the
        // same text.
        _journey.Call(ApiRequest.Create(ApiType.BackupClientData, new() { ["client_record"] = backup }));
        var issued = Agree<Replies.CreateChangeDeviceCodeApi>(ApiRequest.Create(ApiType.CreateChangeDeviceCode));
        var moved = Agree<Replies.ChangeDeviceApi>(ApiRequest.Create(
            ApiType.ChangeDevice, new Requests.ChangeDeviceApi { user_id = user.ID, code = issued.migration!.code }));
        Assert.Equal(backup, moved.client_record);
    }

    /// <summary>Checks that a reply's record, written out again, is the reply: neither lacks a key.</summary>
    private T Agree<T>(ApiRequest request)
        where T : class
    {
        // The one reply is read twice, as a record and as a plain dictionary. A key the record
        // lacks is lost when the record is written out, and a field the server left out appears in
        // addition, so either gap makes the two trees differ. The order of keys does not matter,
        // and the raw reply is shown on failure.
        var record = _journey.Send(request).DeserializeResponse<T>();
        var sent = GenericJson.Serialize(request.DeserializeResponseToDictionary());
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(sent), JsonNode.Parse(JsonResolver.Serialize(record))), sent);
        return record!;
    }

    /// <summary>
    /// Does what a first start does: creates the account, saves its asset manifest, loads the
    /// English tables, then saves the user. Without the last save, a login after a restart of the
    /// game would have no account to send. The suffix requested and the one given to MasterData
    /// must be the same.
    /// </summary>
    private void Register()
    {
        var account = _journey.Call<Replies.RegisterApi>(
            ApiRequest.Create(ApiType.Register, new Requests.RegisterApi()));
        UserAssetBundleData.Instance.UpdateManifestFromApiResponse(account.asset!);
        UserAssetBundleData.Instance.Save();

        var tables = _journey.Call<Replies.DatatableApi>(
            ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "en" }));
        MasterData.Instance.UpdateFromApiResponse(tables, "en");
        UserData.Instance.UpdateUser(account.user_id, account.password!);
        UserData.Instance.Save();
    }

    private Replies.LoginApi Login() =>
        _journey.Call<Replies.LoginApi>(ApiRequest.Create(ApiType.Login, new Requests.LoginApi(UserData.Instance)));

    /// <summary>
    /// Goes through Agree, so earning gems also checks that reply's record against what the server
    /// sent.
    /// </summary>
    private void Earn(int gems) => Agree<Replies.IncrementVirtualCurrencyApi>(ApiRequest.Create(
        ApiType.IncrementVirtualCurrency,
        new Requests.IncrementVirtualCurrencyApi
        {
            amount = gems,
            increment_type = VirtualCurrencyIncrementType.Drop,
        }));
}
