/*
 * Plays the way from the title through "register" or "login" and "datatable" to the town, while
 * the server is stopped, reconfigured, slow or answering nonsense. Most tests follow one pattern:
 * set up the trouble, tap the title, read the message, then enter the town to show that the title
 * still works. ReturnWith prepares a player whose save holds unfinished business from a crashed
 * visit, and Spend makes the server's side of a purchase. The class is itself the IBrowser of the
 * update test, so that it can note the address the game opens.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>From the title to the town, and everything that can go wrong with the server on the way.</summary>
public sealed class SignInJourneys : IDisposable, IBrowser
{
    private readonly Player _player = new();
    private readonly List<string> _browsed = [];

    private static string NoConnection => LocalizedString.Get("api_error_connection");

    private Wire Wire => _player.Wire;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NewPlayerRegistersAndLogsInAfterARestartAtAnotherAddress()
    {
        // Goes straight to the Host, without waiting for the title to come to rest as See does.
        // Such an early tap must not start a sign-in, hence the empty Calls.
        _player.Host.Tap(App.Screen.Size / 2);
        Assert.DoesNotContain("ID", _player.Read<TitleView>());
        Assert.Empty(Wire.Calls);

        _player.EnterTown();
        Assert.Equal(["register", "datatable"], Wire.Calls[..2]);
        var (id, name) = (UserData.Instance.ID, UserData.Instance.PlayerName.CurrentValue);
        // The number has no leading zeros: an ID of 120034 gives a name that ends in " 34".
        Assert.EndsWith($" {id % 10000}", name);

        _player.Server.Move();
        _player.Journey.Game.UseServer(_player.Server.Address);
        _player.KillAndRestart();
        Wire.Forget();
        Assert.Contains($"ID: {id}", _player.Read<TitleView>());
        _player.EnterTown();

        Assert.Equal("login", Wire.Calls[0]);
        // The packages of the first visit still count, although the server has moved.
        Assert.Empty(Wire.Files);
        Assert.Contains(name, _player.Read<HeaderPresenter>());
        // Signing in a second time must not grant the default icon again.
        Assert.Equal(1, UserData.Instance.ItemData.UserIcon.GetCount(Constant.DefaultUserIconId));
    }

    [Fact]
    public void ServerThatIsDownClosedOrRefusingLeavesATitleThatWorks()
    {
        _player.Server.Stop();
        _player.TapTitle();
        Assert.Contains(NoConnection, _player.Accept());

        _player.Server.Restart(server => server with { MaintenanceUntil = new(2027, 3, 10, 14, 5, 0, TimeSpan.Zero) });
        _player.TapTitle();
        Assert.Contains("14:05", _player.Accept());

        // The server's key now differs from the game's, which ends in error 4 until the game's own
        // key is put back below.
        _player.Server.Restart(server => server with { MaintenanceUntil = null, SigningKey = "another key" });
        _player.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_4"), _player.Accept());

        _player.Server.Restart(server => server with { SigningKey = _player.Journey.Game.Settings.SigningKey });
        Wire.Answer("register", """{"code":7,"parameter":{}}""", HttpStatusCode.TooManyRequests);
        Wire.Forget();
        _player.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_7"), _player.Accept());
        // Leaves time for a repeated request to show itself; the single "register" proves that the
        // game does not retry this refusal by itself.
        _player.Host.StepSeconds(15);
        Assert.Equal(["register"], Wire.Calls);

        _player.EnterTown();
    }

    [Fact]
    public void GarbageInPlaceOfAReplyKeepsNoAccountAndLeavesATitleThatWorks()
    {
        (string Call, string Body)[] replies =
        [
            ("register", "<html>"), ("register", "{}"), ("datatable", "<html>"),
            ("datatable", """{"datatable":{"values":{}}}"""),
            ("datatable", """{"datatable":{"values":{"setting":"[{}]","item":"[oops"}}}"""),
        ];
        // The bodies get further each time: no JSON, JSON without content, an empty table, then a
        // table with broken entries.
        foreach (var (call, body) in replies)
        {
            Wire.Answer(call, body);
            _player.TapTitle();
            Assert.Contains(NoConnection, _player.Accept());
            // In the "datatable" cases the server has already registered the player, yet no
            // account may be kept until the table has been read too.
            Assert.False(UserData.Exist);
        }

        _player.EnterTown();
        _player.Restart();
        Wire.Answer("login", "{}");
        _player.TapTitle();
        Assert.Contains(NoConnection, _player.Accept());
        _player.EnterTown();
    }

    /// <summary>
    /// A request of 1.0 s ends before any spinner and unblocks at once. One of 1.8 s shows the
    /// spinner at 1.5 s and blocks until 2.25 s, which is 0.45 s after the request ends.
    /// </summary>
    [Theory]
    [InlineData(1.0, null, 1.0)]
    [InlineData(1.8, 1.5, 2.25)]
    public void SlowRequestBlocksTapsAndShowsTheSpinnerLate(double seconds, double? spinnerFrom, double blockedUntil)
    {
        const double TwoFrames = 0.07;
        var support = _player.See<TitleView>().Node.Walk().First(node => node.Name == "Support");
        var supportAt = HeadlessHost.PointOn(support);
        Wire.Delay("register", seconds);
        // The held request then fails, so no "datatable" call follows to lengthen the block.
        _player.Server.Stop();

        _player.TapTitle();
        var start = App.Clock.RealTime;
        var connecting = App.Scenes.FindAll<ConnectingView>().Single().Node;
        // Uses the Host because the Player's own Tap and PressBack first wait for the screen to be
        // free, and so could outwait the block under test.
        _player.Host.Tap(supportAt);
        _player.Host.PressBack();
        Assert.False(GlobalCanvas.UIStack.HasUI);
        Assert.Contains(LocalizedString.Get("ti_now_loading"), Player.TextOf(App.Scenes.FindAll<TitleView>()[0]));

        // Ends at whichever comes first, the spinner or the end of the block. IsConnecting then
        // tells which it was, and without a spinner the time to compare is that of the request.
        _player.WaitFor(
            "the spinner", () => !GlobalCanvas.IsConnecting || connecting.FindInChildren<Animator>() is not null);
        Assert.Equal(spinnerFrom is not null, GlobalCanvas.IsConnecting);
        Assert.Equal(spinnerFrom ?? seconds, App.Clock.RealTime - start, TwoFrames);
        _player.WaitFor("the end of the block", () => !GlobalCanvas.IsConnecting);
        Assert.Equal(blockedUntil, App.Clock.RealTime - start, TwoFrames);
        Assert.Equal(["register"], Wire.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PurchaseCutShortIsGrantedOnlyIfItWasPaidFor(bool paid)
    {
        // Leaves a journal entry for 700 coins, as if the game had died in the middle of buying
        // them. Only in the paid case does the server know a payment with the same ID. The 5
        // dropped coins are due either way.
        ReturnWith(user =>
        {
            var journal = VirtualCurrencyTransactionData.Instance;
            var id = journal.StartModifyItemTransaction(ItemType.Coin, 0, 700).GUID;
            journal.Save();
            if (paid)
                Spend(id);
            user.DroppedItem.AddItem(ItemType.Coin, 0, 5);
        });
        var coins = Count(ItemType.Coin);

        // A reply that says nothing must not pass for "never paid".
        Wire.Answer("restore_transaction", "{}");
        _player.TapTitle();
        Assert.Contains(NoConnection, _player.Read<CommonPopup>());
        _player.KillAndRestart();
        _player.EnterTown();

        // A second crash shows that the outcome was saved and is not applied again: 705 more coins
        // if paid, 5 if not.
        _player.KillAndRestart();
        Assert.Equal(coins + 5 + (paid ? 700 : 0), Count(ItemType.Coin));
        Assert.False(VirtualCurrencyTransactionData.Instance.HasTransaction);
    }

    [Fact]
    public void DroppedGemsOutliveAFailedCreditAndArriveOnce()
    {
        ReturnWith(user =>
        {
            user.DroppedItem.AddItem(ItemType.Gem, 0, 7);
            user.DroppedItem.AddItem(ItemType.Coin, 0, 40);
        });
        var coins = Count(ItemType.Coin);

        Wire.Answer("increment", """{"code":23}""", HttpStatusCode.BadRequest);
        _player.TapTitle();
        Assert.Contains(LocalizedString.Get("api_error_23"), _player.Accept());
        _player.See<TitleView>();
        _player.KillAndRestart();
        // The failed credit holds back only the gems: the 40 coins are already in the save, while
        // the 7 gems still wait among the dropped items.
        Assert.Equal((coins + 40, 7), (Count(ItemType.Coin), UserData.Instance.DroppedItem.TotalGem));

        // The first visit credits the gems; the second would show 14 if they were credited twice.
        for (var visit = 0; visit < 2; visit++)
        {
            _player.EnterTown();
            Assert.Equal((coins + 40, 7), (Count(ItemType.Coin), Count(ItemType.Gem)));
            _player.KillAndRestart();
        }
    }

    [Fact]
    public void OutdatedApplicationGetsNoFurtherThanTheTitleAndIsShownTheMakersSite()
    {
        PlatformServices.Current = PlatformServices.Current with { Browser = this };
        Wire.Spoil("datatable", async (_, forward, _) =>
        {
            var reply = await forward();
            reply.Headers.Add("X-Application-Update-Required", "true");
            return reply;
        });

        // The Wire alters only the first "datatable" reply. The second tap must be turned away
        // without any request, as the Calls below confirm.
        for (var tap = 0; tap < 2; tap++)
        {
            _player.TapTitle();
            Assert.Contains(LocalizedString.Get("sys_require_update_app"), _player.Accept());
        }

        Assert.Equal(["register", "datatable"], Wire.Calls);
        // Fetches the noted address, to check that the page there speaks of an update.
        using var page = Engine.WebRequest.Get(_browsed[0]);
        _player.Host.Await(page.Send());
        Assert.Contains("update", page.Text);
    }

    bool IBrowser.Open(string url)
    {
        _browsed.Add(url);
        return true;
    }

    private static int Count(ItemType type) => UserData.Instance.GetItemCount(type, 0);

    /// <summary>Plays a first visit that ends in a crash, having left something in the save.</summary>
    private void ReturnWith(Action<UserData> leave)
    {
        // The change must be saved before the kill, or it would be lost with the process.
        _player.EnterTown();
        leave(UserData.Instance);
        UserData.Instance.Save();
        _player.KillAndRestart();
        Wire.Forget();
    }

    private void Spend(string? transactionId)
    {
        // Credits 9 first so that there is something to spend, which leaves the balance as it was.
        // The transaction ID on the payment is what links it to the game's journal entry.
        _player.Journey.Call(ApiRequest.Create(ApiType.IncrementVirtualCurrency, new()
        {
            ["amount"] = 9,
            ["increment_type"] = VirtualCurrencyIncrementType.Drop,
        }));
        _player.Journey.Call(ApiRequest.Create(ApiType.DecrementVirtualCurrency, new()
        {
            ["amount"] = 9,
            ["decrement_type"] = VirtualCurrencyDecrementType.BuyCoin,
            ["transaction_id"] = transactionId,
        }));
    }
}
