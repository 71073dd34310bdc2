/*
 * Checks what an API request sends and how it interprets the reply. Exchange installs an
 * interceptor that records the outgoing message in _sent and returns a prepared reply, then runs
 * the host until the send is finished; Home wraps it for tests that care only about the reply. The
 * update flags are static user data, so within a test they carry over from one request to the
 * next.
 */
using System.Net;

namespace Vantry.Game.Tests;

public sealed class ApiRequestTests : IDisposable
{
    /// <summary>
    /// The culture decides the language reported in the registration body, ChineseTraditional.
    /// </summary>
    private readonly GameFixture _game = new(new HostOptions { Culture = "zh-TW" });
    /// <summary>
    /// Overwritten by each Exchange, so it must be checked before the next request is sent.
    /// </summary>
    private (string Target, string? Body, string Signature) _sent;

    private static (bool, bool, bool) Flags =>
        (UserData.ShouldUpdateApplication, UserData.ShouldUpdateDatatable, UserData.ShouldUpdateAsset);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SignatureCoversThePathAndTheBodyAsSentButNoQuery()
    {
        // The null parameter is left out, the ampersand is escaped as %26, and the body of this
        // GET is null.
        Exchange(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = "a&b", ["no"] = null, ["n"] = -3 }));
        Assert.Equal("GET https://game.example/api/datatable?suffix=a%26b&n=-3", _sent.Target);
        Assert.Equal(
            (null, "90c5766183a4ceb042fa89fa653e216cc3c5eaf313c1e5176d768364905967c4"), (_sent.Body, _sent.Signature));

        // A POST without parameters still sends an empty object, and the signature is taken over
        // that.
        Exchange(ApiRequest.Create(ApiType.CampaignAchieve));
        Assert.Equal("POST https://game.example/api/campaign/achieve", _sent.Target);
        Assert.Equal(
            ("{}", "f6bb368d7bf06dccd21d11e67d2b7ad2daef12811dcfe7aa6d03a15280fe9817"), (_sent.Body, _sent.Signature));

        Exchange(ApiRequest.Create(ApiType.UpdateProfile, new ApiRequestSchema.UpdateProfileApi { user_name = "探偵" }));
        Assert.Equal("""{"user_name":"探偵","user_icon":-1,"user_level":-1}""", _sent.Body);
        Assert.Equal("03543c5dc71311bbecfa7d4e3c2bc8fb558eb6e3e7c524e0ad61c9da6f3dc649", _sent.Signature);
    }

    [Fact]
    public void BodiesKeepTheirKeysInOrder()
    {
        Exchange(ApiRequest.Create(ApiType.Register, new ApiRequestSchema.RegisterApi()));
        Assert.Equal(
            """{"device":{"model":"Headless","os_version":"Headless","application_version":"1.0.0","token":"","""
            + "\"language\":\"ChineseTraditional\"}}",
            _sent.Body);

        // "z" stays before "a" because keys are not sorted. JSON inside a string value is escaped
        // as text and not merged into the body.
        Exchange(ApiRequest.Create(ApiType.PurchaseAndroid, new()
        {
            ["products"] = new OrderedDictionary<string, int> { ["z"] = 1, ["a"] = 2 },
            ["orders"] = new[] { new Dictionary<string, string> { ["order"] = """{"a":1}""" } },
        }));
        Assert.Equal("""{"products":{"z":1,"a":2},"orders":[{"order":"{\"a\":1}"}]}""", _sent.Body);
    }

    [Fact]
    public void OnlySuccessRewritesTheUpdateFlags()
    {
        // The match is case-sensitive but need not be the whole value: "True" does not count, "is
        // true" does.
        Home(flags: [("Application", "True"), ("Datatable", "true"), ("Asset", "is true")]);
        Assert.Equal((false, true, true), Flags);

        var failed = Home(HttpStatusCode.InternalServerError, flags: [("Application", "true")]);
        Assert.Equal((500, true, false), (failed.StatusCode, failed.IsHttpError, failed.IsNetworkError));
        // The failed reply asked for an application update, yet the flags are still those of the
        // earlier success.
        Assert.Equal((false, true, true), Flags);
        // Disposing clears the status and the error, and decoding then gives null instead of
        // throwing.
        failed.Dispose();
        Assert.Equal((0, false, ""), (failed.StatusCode, failed.IsHttpError, failed.Error));
        Assert.Null(failed.DeserializeResponse<ApiResponseSchema.HomeApi>());

        Home(flags: [("Application", "true")]);
        // A success without the other two headers turns their flags off again.
        Assert.Equal((true, false, false), Flags);
    }

    /// <summary>
    /// The default limit lies between 9 and 11 seconds, and a limit of 30 lets a reply after 29
    /// through. Status 0 means that no reply arrived in time.
    /// </summary>
    [Theory]
    [InlineData(null, 9, 200)]
    [InlineData(null, 11, 0)]
    [InlineData(30, 29, 200)]
    public void SlowReplyIsANetworkErrorOnceTheTimeIsUp(int? timeout, int seconds, int status)
    {
        var network = _game.Host.Network;
        network.Intercept = async (_, _, aborted) =>
        {
            // Passing the token on lets the wait end when the request gives up.
            await network.Delay(TimeSpan.FromSeconds(seconds), aborted);
            return new HttpResponseMessage();
        };
        using var request = ApiRequest.Create(ApiType.Home);
        request.Timeout = timeout ?? request.Timeout;

        _game.Host.Await(request.Send());

        Assert.Equal((status, status == 0), (request.StatusCode, request.IsNetworkError));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("[1]", false)]
    [InlineData("<html>", false)]
    [InlineData("""{"password":"cut""", false)]
    [InlineData("""{"password":"\ud800"}""", false)]
    [InlineData("""{"password":5}""", true)]
    [InlineData("""{"user_id":1e999,"user_id":99999999999}""", true)]
    public void GarbageDecodesToNull(string body, bool isObject)
    {
        var request = Home(body: body);

        Assert.Null(request.DeserializeResponse<ApiResponseSchema.LoginApi>());
        Assert.Equal(isObject, request.DeserializeResponseToDictionary() is not null);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, true)]
    [InlineData(HttpStatusCode.NoContent, false)]
    [InlineData(HttpStatusCode.NotModified, false)]
    [InlineData(HttpStatusCode.Forbidden, false)]
    [InlineData(HttpStatusCode.ServiceUnavailable, false)]
    public void OnlyA200IsASuccess(HttpStatusCode status, bool isSuccess)
    {
        var request = Home(status);
        Assert.Equal(isSuccess, request.IsSuccess);

        // After disposal even a request that got a 200 no longer counts as successful.
        request.Dispose();
        Assert.False(request.IsSuccess);
    }

    [Fact]
    public void SpendsAndBalancesDecodeIntoTheirRecords()
    {
        var request = Home(body: """{"transaction_id":"t-1","virtual_currency":{"free_amount":3,"paid_amount":40}}""");

        // The same reply is decoded twice into different records, so decoding must not use it up.
        var spend = request.DeserializeResponse<ApiResponseSchema.DecrementVirtualCurrencyApi>()!;
        var balances = request.DeserializeResponse<ApiResponseSchema.ListVirtualCurrencyApi>()!.virtual_currency!;
        Assert.Equal(("t-1", 3, 40), (spend.transaction_id, spend.virtual_currency!.free_amount, balances.paid_amount));
    }

    [Fact]
    public void DictionaryRepliesHoldLongsListsAndMaps()
    {
        var reply = Home(body: """{"a":[1,2.5,null,{"b":true}]}""").DeserializeResponseToDictionary()!;

        // Whole numbers become long and fractions double; nulls keep their place in the list, and
        // nested objects become dictionaries.
        Assert.Equal([1L, 2.5, null, new Dictionary<string, object?> { ["b"] = true }], (List<object?>)reply["a"]!);
    }

    /// <summary>
    /// Builds a reply, by default an empty 200, and turns each flag pair into an
    /// X-...-Update-Required header.
    /// </summary>
    private ApiRequest Home(
        HttpStatusCode status = HttpStatusCode.OK, string body = "", params (string, string)[] flags)
    {
        var reply = new HttpResponseMessage(status) { Content = new StringContent(body) };
        foreach (var (name, value) in flags)
            reply.Headers.Add($"X-{name}-Update-Required", value);
        return Exchange(ApiRequest.Create(ApiType.Home), reply);
    }

    private ApiRequest Exchange(ApiRequest request, HttpResponseMessage? reply = null)
    {
        _game.Host.Network.Intercept = async (message, _, aborted) =>
        {
            var body = message.Content is null ? null : await message.Content.ReadAsStringAsync(aborted);
            // GetValues throws when the header is absent and Single when it is repeated, so each
            // exchange also checks for exactly one signature.
            var signature = message.Headers.GetValues("X-QUENTARIX").Single();
            _sent = ($"{message.Method} {message.RequestUri!.AbsoluteUri}", body, signature);
            // Without a prepared reply the answer is an empty 200, the default of
            // HttpResponseMessage.
            return reply ?? new HttpResponseMessage();
        };
        _game.Host.Await(request.Send());
        return request;
    }
}
