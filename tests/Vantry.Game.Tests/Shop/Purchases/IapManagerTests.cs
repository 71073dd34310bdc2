/*
 * Drives the manager that sells gems, from its start to a purchase's result, against a fake store
 * and a faked server. A test starts the store through StartStore, queues the server's replies,
 * then plays the store's part by calling its listener by hand. The network hook keeps each request
 * body and answers from the queue, and time moves only as the host is stepped. What the manager
 * did is then read from the collected results, the transactions the store was told to confirm and
 * the player's gem balances.
 */
using System.Net;

namespace Vantry.Game.Tests;

public sealed class IapManagerTests : CanvasTest
{
    /// <summary>
    /// Stands in for a status: the hook holds such a reply for 3600 seconds, far past the 40 that a
    /// test waits, so the manager has to give up by itself.
    /// </summary>
    private const int NoReply = 0;

    private readonly FakeStore _store = new();
    // The server answers after this many seconds of the game's clock.
    private const double Slowly = 1;

    /// <summary>
    /// Replies go out in the order requests come in. Dequeue throws on an empty queue, so a test
    /// queues one for each request it expects.
    /// </summary>
    private readonly Queue<(int Status, string Body, double Delay)> _replies = [];
    private readonly List<string> _sent = [];
    private readonly List<IapManager.PurchaseResult> _results = [];

    public IapManagerTests()
    {
        PlatformServices.Current = PlatformServices.Current with { Store = _store };
        // The body is recorded before the delay, so a test can wait for _sent to grow and then act
        // while that request is still unanswered.
        Host.Network.Intercept = async (request, _, aborted) =>
        {
            _sent.Add(await request.Content!.ReadAsStringAsync(aborted));
            var (status, body, delay) = _replies.Dequeue();
            await Host.Network.Delay(TimeSpan.FromSeconds(status == NoReply ? 3600 : delay), aborted);
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        };
    }

    private static IapManager Manager => GlobalCanvas.IapManager;

    private static UserData User => UserData.Instance;

    [Fact]
    public void It_starts_once_the_tables_are_there_and_offers_only_what_the_store_sells()
    {
        // With no tables set there is nothing to sell, so this call must not reach the store, and
        // must not use up the one start either.
        Manager.Initialize();
        Assert.Empty(_store.Initializations);

        StartStore();
        Manager.Initialize();
        var configuration = Assert.Single(_store.Initializations);
        // The store is asked about every row of the table, including the two that will turn out
        // not to be for sale.
        Assert.Equal(["p1", "p2", "p3", "gone", "closed"], configuration.Products.Select(product => product.Id));
        Assert.Equal(
            new Dictionary<string, string> { ["GooglePlay"] = "p2", ["AppleAppStore"] = "p2" },
            configuration.Products[1].StoreIds);
        // "gone" was not offered and "closed" is offered as unavailable, so both drop out. The
        // store listed p3 before p1, so its order is not the one kept.
        Assert.Equal(["p1", "p2", "p3"], Manager.AvailableProducts.Keys);
        Assert.True(Manager.IsInitialized);

        Host.Step(2);
        Assert.True(AdPromoManager.Instance.IsReady(AdPromoManager.BalloonPlacementId));
    }

    /// <summary>
    /// The second Initialize comes after the failure was reported, and the store still counts a
    /// single initialization.
    /// </summary>
    [Fact]
    public void A_failed_start_is_never_tried_again()
    {
        SetTables();
        Manager.Initialize();
        _store.Listener!.OnInitializeFailed(StoreInitFailure.PurchasingUnavailable, null);
        Manager.Initialize();

        Assert.Single(_store.Initializations);
        Assert.False(Manager.IsInitialized);
    }

    /// <summary>
    /// The first call comes before the store has started and ends as Unknown. "closed" and
    /// "nothing" end as ProductUnavailable without reaching the store, and p1 does reach it, so it
    /// gives no result until the store reports one.
    /// </summary>
    [Fact]
    public void Purchases_that_cannot_start_or_that_the_store_fails_end_in_their_result()
    {
        Manager.OnPurchaseFinished = _results.Add;
        Manager.Purchase("p1");
        StartStore();
        Manager.Purchase("closed");
        Manager.Purchase("nothing");
        Manager.Purchase("p1");
        // GetValues goes by numeric value, so the nine results after the first three follow the
        // enum's order. A reason added to the enum needs its own entry in the expected list.
        foreach (var reason in Enum.GetValues<PurchaseFailureReason>())
            _store.Listener!.OnPurchaseFailed(FakeStore.Product("p1"), reason);

        IapManager.PurchaseResult[] expected =
        [
            IapManager.PurchaseResult.Unknown,
            IapManager.PurchaseResult.ProductUnavailable,
            IapManager.PurchaseResult.ProductUnavailable,
            IapManager.PurchaseResult.PurchasingUnavailable,
            IapManager.PurchaseResult.ExistingPurchasePending,
            IapManager.PurchaseResult.ProductUnavailable,
            IapManager.PurchaseResult.SignatureInvalid,
            IapManager.PurchaseResult.UserCancelled,
            IapManager.PurchaseResult.PaymentDeclined,
            IapManager.PurchaseResult.DuplicateTransaction,
            IapManager.PurchaseResult.Unknown,
            IapManager.PurchaseResult.Unknown,
        ];
        Assert.Equal(expected, _results);
        Assert.Equal(["p1"], _store.Started);
    }

    /// <summary>
    /// The purchase's token is "a". With "x" or no token list the result is 8, yet the balances
    /// still become 5 and 60. An unreadable body, a 400 or silence leaves them at the 1 and 2 set
    /// beforehand.
    /// </summary>
    [Theory]
    [InlineData(200, """{"virtual_currency":{"free_amount":5,"paid_amount":60},"purchase_tokens":["a"]}""", 0, 5, 60)]
    [InlineData(200, """{"virtual_currency":{"free_amount":5,"paid_amount":60},"purchase_tokens":["x"]}""", 8, 5, 60)]
    [InlineData(200, """{"virtual_currency":{"free_amount":5,"paid_amount":60}}""", 8, 5, 60)]
    [InlineData(200, "nonsense", 8, 1, 2)]
    [InlineData(400, """{"code":30}""", 8, 1, 2)]
    [InlineData(NoReply, "", 9, 1, 2)]
    public void Only_a_purchase_whose_token_comes_back_succeeds_and_any_reply_sets_the_balances(
        int status, string body, int result, int free, int paid)
    {
        StartStore();
        User.ResourceData.SetFreeGem(1);
        User.ResourceData.SetPaidGem(2);
        Manager.OnPurchaseFinished = _results.Add;
        _replies.Enqueue((status, body, 0));

        // Pending keeps the transaction open at the store until the server has vouched for it; it
        // is confirmed later, and just in the case whose result is 0.
        Assert.Equal(PurchaseAnswer.Pending, _store.Listener!.ProcessPurchase(FakeStore.Purchase("p1", "a")));
        Assert.True(GlobalCanvas.IsConnecting);
        Host.StepUntil(() => _results.Count > 0, withinSeconds: 40);

        Assert.Equal([(IapManager.PurchaseResult)result], _results);
        Assert.Equal(result == 0 ? ["t-a"] : [], _store.Confirmed);
        Assert.Equal((free, paid), (User.ResourceData.FreeGem, User.ResourceData.PaidGem));
        // The connecting sign may outlast the result a little, so it gets a second to go away.
        Host.StepSeconds(1);
        Assert.False(GlobalCanvas.IsConnecting);
    }

    /// <summary>
    /// Reply one takes a second, and "b" and "c" are reported meanwhile. They share the second
    /// request, whose reply names "b" but not "c", so t-c stays unconfirmed and the one result for
    /// the whole run is VerificationFailed.
    /// </summary>
    [Fact]
    public void Purchases_reported_during_a_pass_go_in_the_next_and_the_end_tells_of_any_that_was_not_taken()
    {
        StartStore();
        Manager.OnPurchaseFinished = _results.Add;
        var processed = new List<string>();
        Manager.OnProcessPurchase = processed.Add;
        _replies.Enqueue((200, Reply(paid: 60, "a"), Slowly));
        // "a" is named again here although it was settled in the first pass; it must not be
        // confirmed twice.
        _replies.Enqueue((200, Reply(paid: 300, "b", "a"), 0));

        _store.Listener!.ProcessPurchase(FakeStore.Purchase("p1", "a"));
        Host.StepUntil(() => _sent.Count == 1);
        _store.Listener.ProcessPurchase(FakeStore.Purchase("p2", "b"));
        _store.Listener.ProcessPurchase(FakeStore.Purchase("p3", "c"));
        Host.StepUntil(() => _results.Count > 0);
        // Leaves time for a stray third request, which would spoil the count below.
        Host.Step(5);

        Assert.Equal(2, _sent.Count);
        // The four quotes delimit the string, so the text sought starts at the word products.
        // Products that are not for sale are counted too.
        Assert.Contains(""""products":{"p1":0,"p2":0,"p3":0,"gone":0,"closed":0}"""", _sent[1]);
        Assert.Equal(2, Orders(_sent[1]).Count);
        Assert.Equal(["p1", "p2", "p3"], processed);
        Assert.Equal(["t-a", "t-b"], _store.Confirmed);
        Assert.Equal([IapManager.PurchaseResult.VerificationFailed], _results);
        // Each reply states the whole balance, so the last one stands: 300, not 360.
        Assert.Equal(300, User.ResourceData.PaidGem);
    }

    /// <summary>
    /// Token 0 goes alone and holds the line for a second while the other 150 pile up. They leave
    /// as 100 and 50, and the run still ends in one result.
    /// </summary>
    [Fact]
    public void More_purchases_than_the_server_takes_at_once_go_in_passes_of_a_hundred()
    {
        StartStore();
        Manager.OnPurchaseFinished = _results.Add;
        var tokens = Enumerable.Range(0, 151).Select(i => "k" + i).ToArray();
        _replies.Enqueue((200, Reply(paid: 60, tokens[0]), Slowly));
        // The range leaves out its end: 1..101 is tokens 1 to 100, and 101.. is the last 50.
        _replies.Enqueue((200, Reply(paid: 60, tokens[1..101]), 0));
        _replies.Enqueue((200, Reply(paid: 60, tokens[101..]), 0));

        _store.Listener!.ProcessPurchase(FakeStore.Purchase("p1", tokens[0]));
        Host.StepUntil(() => _sent.Count == 1);
        foreach (var token in tokens[1..])
            _store.Listener.ProcessPurchase(FakeStore.Purchase("p1", token));
        Host.StepUntil(() => _results.Count > 0);

        Assert.Equal([1, 100, 50], _sent.Select(body => Orders(body).Count));
        Assert.Equal(tokens.Select(token => "t-" + token), _store.Confirmed);
        Assert.Equal([IapManager.PurchaseResult.Succeeded], _results);
    }

    [Fact]
    public void A_receipt_that_cannot_be_read_is_left_out_and_left_pending()
    {
        StartStore();
        Manager.OnPurchaseFinished = _results.Add;
        var unreadable = FakeStore.Product("p1") with { TransactionId = "t-bad", Receipt = FakeStore.Receipt(null) };

        _store.Listener!.ProcessPurchase(unreadable);
        // The result is there without a step of the host, since no request had to be made.
        Assert.Equal([IapManager.PurchaseResult.VerificationFailed], _results);
        Assert.Empty(_sent);

        _replies.Enqueue((200, Reply(paid: 60, "a"), Slowly));
        _replies.Enqueue((200, Reply(paid: 60, "b"), 0));
        _store.Listener.ProcessPurchase(FakeStore.Purchase("p1", "a"));
        Host.StepUntil(() => _sent.Count == 1);
        // Arrives in the middle of a pass next to a good purchase. The good one must still go
        // through, while the bad one turns the run's result into a failure.
        _store.Listener.ProcessPurchase(unreadable with { Receipt = "not json" });
        _store.Listener.ProcessPurchase(FakeStore.Purchase("p2", "b"));
        Host.StepUntil(() => _results.Count > 1);

        Assert.Single(Orders(_sent[1]));
        Assert.Equal(["t-a", "t-b"], _store.Confirmed);
        Assert.Equal(IapManager.PurchaseResult.VerificationFailed, _results[1]);
    }

    private static string Reply(int paid, params string[] tokens) => GenericJson.Serialize(new Dictionary<string, object?>
    {
        ["virtual_currency"] = new Dictionary<string, object?> { ["free_amount"] = 0, ["paid_amount"] = paid },
        ["purchase_tokens"] = tokens,
    });

    /// <summary>
    /// Fails the test if the body has no list of orders, instead of counting none.
    /// </summary>
    private static List<object?> Orders(string body) =>
        Assert.IsType<List<object?>>(GenericJson.DeserializeObject(body)!["orders"]);

    private static void SetTables()
    {
        GameFixture.SetTable(new ConstantData { id = 1 });
        string[] ids = ["p1", "p2", "p3", "gone", "closed"];
        GameFixture.SetTable([.. ids.Select((id, i) => new CurrencyData { id = i + 1, product_id = id })]);
    }

    /// <summary>
    /// Sets the tables before Initialize, which does nothing without them, and calls OnInitialized
    /// last, because the store gets its listener from Initialize.
    /// </summary>
    private void StartStore()
    {
        SetTables();
        // Shuffled against the table and without "gone", so that the order and the filtering of
        // the manager's list can be told from the store's.
        _store.Offered.AddRange(
            [FakeStore.Product("closed", available: false), FakeStore.Product("p3"), FakeStore.Product("p1"),
                FakeStore.Product("p2")]);
        Manager.Initialize();
        _store.Listener!.OnInitialized(_store);
    }
}
