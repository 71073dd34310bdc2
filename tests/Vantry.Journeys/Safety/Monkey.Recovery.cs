using System.Text.RegularExpressions;

namespace Vantry.Journeys.Safety;

// The way home: from wherever the monkey left the game, back presses and then ways out of what stays, to the town.
public sealed partial class Monkey
{
    private const int MostStepsHome = 60;
    private const double RestSeconds = 30;

    private bool _tookWayOut;

    // What closes, declines or gives up, then what goes on, in the order they are tried.
    private static readonly string[] s_waysOut =
    [
        "Close", "Cancel", "deco_edit_close", "pz_ui_giveup", "rt_treasure_deny", "pz_ui_streak_back", "ui_ok", "Ok",
        "slide_next",
    ];

    private static Node Top => GlobalCanvas.UIStack.HasUI ? GlobalCanvas.UIStack.Top.Node : App.Scenes.Active.Root;

    private static bool IsHome => Player.IsInFreeTown && !GlobalCanvas.UIStack.HasUI && !GlobalCanvas.IsBlocking
        && Player.InScene<DecoEditView>() is { IsActiveAndEnabled: false } && Sheet is null;

    private static PurchaseSheet? Sheet =>
        GlobalCanvas.UIStack.Node.FindAllInChildren<PurchaseSheet>().FirstOrDefault(sheet => !sheet.IsDestroyed);

    // The tutorial's puzzle has no way out but to be played, as the tutorial in the town has none but its arrows.
    private static bool IsInTutorial =>
        Player.IsInTutorial || App.Scenes.Active.Root.FindInChildren<TutorialPuzzle>() is not null;

    private static bool IsBusy => GlobalCanvas.IsTransitioning || GlobalCanvas.ExistLoading() || GlobalCanvas.IsBlocking;

    /// <summary>Goes back to the town, free to play in, within a bounded number of steps, and fails if it cannot.</summary>
    public void GoHome()
    {
        Note("going home");
        _tookWayOut = false;
        for (var step = 0; !IsHome; step++)
        {
            Assert.True(step < MostStepsHome, $"No way home in {MostStepsHome} steps. '{Top}' stays:\n{TextOf(Top)}");

            // What is going away, goes first.
            Host.StepSeconds(0.3);
            if (IsHome)
                return;
            if (Host.QuitRequested)
                Reopen();
            else if (Sheet is not null)
                PressBack();
            else if (IsBusy)
                WaitForCalm();
            else if (GlobalCanvas.IsCurrentScene(SceneName.Title))
                StartFromTitle();
            else if (IsInTutorial)
                PlayTutorial();
            else
                StepHome();
        }
    }

    /// <summary>
    /// At home, no blocker is left up: the back key asks whether to leave for the title, and a tap on open ground
    /// reaches the town. The balances are not negative, in the save and in the header.
    /// </summary>
    public void AssertTownIsFree()
    {
        Host.StepSeconds(1);
        Assert.True(IsHome, $"The town is not at rest. '{Top}' is on top:\n{TextOf(Top)}");

        var user = UserData.Instance;
        var hearts = user.Heart.CalcCurrentStamina(GlobalTimer.Instance.Tick);
        var (coins, gems) = (user.GetItemCount(ItemType.Coin, 0), user.GetItemCount(ItemType.Gem, 0));
        Assert.True(hearts >= 0 && coins >= 0 && gems >= 0, $"{hearts} hearts, {coins} coins, {gems} gems");
        var header = TextOf(Player.InScene<HeaderPresenter>().Node);
        Assert.False(Negative().IsMatch(header), $"The header shows a negative figure:\n{header}");

        Host.PressBack();
        player.WaitFor("the question whether to leave", () => GlobalCanvas.UIStack is { HasUI: true, Top: CommonPopup });
        player.Decline();
        player.WaitFor("the town at rest", () => IsHome);

        var ground = InScene<MapBackground>().Node;
        var open = OpenGround(ground);
        Assert.True(open.Count > 0, $"Nothing of the town takes a tap; '{App.Input.FindAt(Size / 2)}' covers it.");

        var events = InScene<MapEvent>();
        var (touched, before) = (false, events.OnTouchScreen);
        events.OnTouchScreen = point =>
        {
            touched = true;
            before?.Invoke(point);
        };
        try
        {
            Host.Tap(open[_random.Next(open.Count)]);
        }
        finally
        {
            events.OnTouchScreen = before;
        }

        Assert.True(touched, "A tap on open ground did not reach the town.");
    }

    private static T InScene<T>()
        where T : class => Player.InScene<T>();

    private static string TextOf(Node node) =>
        string.Join('\n', node.FindAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0));

    /// <summary>Points of a coarse grid over the screen at which a press goes to the town's ground.</summary>
    private static List<Vector2> OpenGround(Node ground) =>
    [
        .. from row in Enumerable.Range(1, 7)
           from column in Enumerable.Range(1, 11)
           let point = Size * new Vector2(column / 12f, row / 8f)
           where App.Input.FindAt(point)?.IsWithin(ground) == true
           select point,
    ];

    [GeneratedRegex(@"-\s*\d")]
    private static partial Regex Negative();

    private void WaitForCalm()
    {
        Note("wait for calm");
        try
        {
            Host.StepUntil(() => !IsBusy || Sheet is not null || Host.QuitRequested, RestSeconds);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException(
                $"Input stays blocked for {RestSeconds} s. '{Top}' is on top:\n{TextOf(Top)}");
        }
    }

    /// <summary>Taps the title, and agrees to what it asks, such as a download, or takes note of what it says.</summary>
    private void StartFromTitle()
    {
        if (!GlobalCanvas.UIStack.HasUI)
        {
            Note("tap the title");
            player.TapTitle();
        }
        else if (Top.Find<CommonPopup>() is not null)
        {
            Note("agree at the title");
            player.Accept();
        }
        else
        {
            StepHome();
            return;
        }

        Host.StepSeconds(0.5);
    }

    /// <summary>Plays the tutorial on as a new player would, after closing what it did not open.</summary>
    private void PlayTutorial()
    {
        Note("play the tutorial");
        try
        {
            player.PlayTutorial();
        }
        catch (InvalidOperationException unexpected) when (unexpected.Message.StartsWith(
            "The tutorial did not expect", StringComparison.Ordinal))
        {
            StepHome();
        }
    }

    /// <summary>
    /// Presses back, unless a way out was just taken, and then takes the first way out that shows. Where neither
    /// changes anything, a tap in the middle skips what plays on, such as a result.
    /// </summary>
    private void StepHome()
    {
        var before = Looks();
        if (!_tookWayOut)
        {
            PressBack();
            Host.StepSeconds(0.5);
        }

        _tookWayOut = TakeWayOut();
        if (!_tookWayOut && Looks() == before)
        {
            Note("tap the middle");
            Host.Tap(Size / 2);
            Host.StepSeconds(0.5);
        }
    }

    private bool TakeWayOut()
    {
        var top = Top;
        foreach (var name in s_waysOut)
        {
            if (top.Walk().FirstOrDefault(node => node.Name == name && Reachable(node) is not null) is { } button)
            {
                Note($"tap the way out '{button}'");
                Host.Tap(button);
                Host.StepSeconds(0.5);
                return true;
            }
        }

        return false;
    }

    /// <summary>What the player sees: the scene, the depth of the stack, and the texts on top.</summary>
    private static (Scene, int, string) Looks() => (App.Scenes.Active, GlobalCanvas.UIStack.UICount, TextOf(Top));
}
