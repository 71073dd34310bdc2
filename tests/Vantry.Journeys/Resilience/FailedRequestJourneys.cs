namespace Vantry.Journeys.Resilience;

/// <summary>
/// Each request of a usual day in the game, failed once in each way: the player is told in a message, and the same
/// action succeeds once the line is whole.
/// </summary>
public sealed class FailedRequestJourneys : TownJourney
{
    private const string Pack480 = "$6.99";
    private const int PackGems = 480;

    public FailedRequestJourneys()
    {
        User.LotteryTutorialFinished = true;
        User.Save();
    }

    /// <summary>The requests, each named by its path; the day comes back to the puzzle's result through "home".</summary>
    public static TheoryData<string, Trouble> Cases => TroubleCases.Pick(
        ["login", "home", "puzzle home", "coupon", "event/daily", "ranking", "virtual_currency/list",
            "purchase/android", "virtual_currency/decrement"],
        Enum.GetValues<Trouble>());

    private readonly HashSet<CommonPopup> _answered = [];

    /// <summary>The message on top, unless it has been answered and is on its way out.</summary>
    private CommonPopup? Popup => GlobalCanvas.UIStack is { HasUI: true, Top: var top }
        && top.Node.FindInChildren<CommonPopup>() is { IsDestroyed: false } popup && !_answered.Contains(popup)
            ? popup
            : null;

    private static Lottery? Gacha => GlobalCanvas.UIStack.Node.FindInChildren<Lottery>();

    private static bool IsAtRestInTown =>
        GlobalCanvas.IsCurrentScene(SceneName.Map) && !GlobalCanvas.ExistLoading() && !GlobalCanvas.IsTransitioning;

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_player_is_told_and_the_action_then_succeeds(string request, Trouble way)
    {
        if (request == "virtual_currency/decrement")
            Player.EarnGems(1000);
        var gems = Gems;
        (string Call, Action Act, Func<bool> Done) step = request switch
        {
            "login" or "home" => (request, Restart, () => IsAtRestInTown),
            "puzzle home" => ("home", PlayToTheResult, () => IsAtRestInTown),
            "coupon" => (request, () => Player.Tap<MapUI>("mp_coupon"), () =>
                GlobalCanvas.UIStack.Node.FindInChildren<Coupon>()?.View.Scroller.Source is not null),
            "event/daily" or "ranking" => (request, () => Player.Tap<MapUI>("mp_event"), Shows<LimitedEvent>),
            "virtual_currency/list" => (request, OpenBreakdown, Shows<GemBreakdown>),
            "purchase/android" => (request, BuyPack, () => Gems >= gems + PackGems),
            _ => (request, Draw, Shows<LotteryResult>),
        };

        Player.Wire.Forget();
        Player.Wire.Fail("/api/" + step.Call + Wire.End, way);
        Attempt(step.Act, step.Done);
        Assert.Contains(step.Call, Player.Wire.Calls);
        var told = Popup is { } popup && !IsGoodNews(popup);
        Dismiss();
        Assert.True(told, $"The player was not told of the failed {request} ({way}).");

        Return();
        Player.Wire.Forget();
        Attempt(step.Act, step.Done);
        Assert.True(Popup is null || IsGoodNews(Popup), Popup is null ? "" : Player.TextOf(Popup));
        Assert.True(step.Done(), $"{request} did not succeed once the line was whole.");
        Assert.Contains(step.Call, Player.Wire.Calls);
        Dismiss();

        // Whatever the server took or gave is the same on the device after a restart.
        Restart();
        Assert.Equal(Player.ServerGems(), Gems);
    }

    /// <summary>Whether no request is under way and nothing moves between screens.</summary>
    private static bool IsSettled => App.Web.InFlight == 0 && !GlobalCanvas.IsBlocking && !GlobalCanvas.ExistLoading()
        && !GlobalCanvas.IsTransitioning;

    private static bool IsAtTitle => App.Scenes.Active.Root.FindInChildren<TitleView>() is not null || Shows<TitleView>();

    private static bool IsGoodNews(CommonPopup popup) =>
        Player.TextOf(popup).Contains(LocalizedString.ReplaceWithKey("gsh_result_success", "count", PackGems));

    private static bool Shows<T>()
        where T : Component => GlobalCanvas.UIStack.Node.FindInChildren<T>() is not null;

    private void Attempt(Action act, Func<bool> done)
    {
        act();

        // A window's request goes out on its first frame.
        Host.Step(2);
        Player.WaitFor("the action to end", () => Popup is not null || (done() && IsSettled));
    }

    /// <summary>Answers every message until the game is left at rest.</summary>
    private void Dismiss()
    {
        while (Popup is not null)
        {
            Accept();
            Player.WaitFor("the game to settle", () => IsSettled || Popup is not null);
        }
    }

    private void Accept()
    {
        var popup = Popup!;
        Player.Accept();
        _answered.Add(popup);
    }

    private void Restart()
    {
        Player.Restart();
        Player.TapTitle();
        Player.WaitFor("the town or a message", () => (IsAtRestInTown && IsSettled) || Popup is not null);
        if (Popup is null)
            Player.SettleInTown();
    }

    /// <summary>Goes back to the town at rest, from wherever the failure left the player.</summary>
    private void Return()
    {
        Host.StepSeconds(1);
        Player.WaitFor("the title or the town", () => IsSettled && (IsAtTitle || IsAtRestInTown));

        // A spend whose outcome is unknown is settled by the title before anything more is spent.
        if (VirtualCurrencyTransactionData.Instance.HasTransaction)
            Restart();
        else if (IsAtTitle)
            Player.EnterTown();
        else
            Player.SettleInTown();
    }

    private void PlayToTheResult()
    {
        Player.EnterPuzzle(StageId);
        Player.FindEveryTarget();
        Player.FinishResult();
    }

    private void OpenBreakdown() => GlobalCanvas.UIStack.PushPrefab(GemBreakdown.Template).Open();

    private void BuyPack()
    {
        if (!Shows<GemShop>())
            Player.OpenGemShop();
        Player.TapGemShopRow(Pack480);
        Player.BuyInStore();
    }

    private void Draw()
    {
        if (Gacha is null)
            GlobalCanvas.UIStack.PushPrefab(Lottery.Template).Open(LimitedEventUtil.AvailableLotteries().First().id);
        Player.Tap<Lottery>("gacha_draw_single");
        Accept();
    }
}
