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

    private static DecoEditPresenter? Editor =>
        GlobalCanvas.IsCurrentScene(SceneName.Map) ? App.Scenes.Active.Root.FindInChildren<DecoEditPresenter>() : null;

    // The guide's arrows stand on the stack; any other window there is closed first.
    private static bool IsInDecoGuide => Editor is { IsActiveAndEnabled: true } editor && editor.IsTutorial()
        && GlobalCanvas.UIStack is { HasUI: false } or { Top: UINavigator };

    private static bool IsBusy => GlobalCanvas.IsTransitioning || GlobalCanvas.ExistLoading() || GlobalCanvas.IsBlocking;

    /// <summary>Goes back to the town, free to play in, within a bounded number of steps, and fails if it cannot.</summary>
    public void GoHome()
    {
        Note("going home");
        _tookWayOut = false;
        for (var step = 0; ; step++)
        {
            Assert.True(step < MostStepsHome, $"No way home in {MostStepsHome} steps. '{Top}' stays:\n{TextOf(Top)}");

            // What is going away, goes first.
            Host.StepSeconds(0.3);
            if (StaysHome())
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
            else if (IsInDecoGuide)
                FollowDecoGuide(Editor!);
            else
                StepHome();
        }
    }

    /// <summary>Whether the town is home, and still is a second later, when no request or transition has begun.</summary>
    private bool StaysHome()
    {
        if (!IsHome)
            return false;
        Host.StepSeconds(1);
        return IsHome;
    }

    private static string TextOf(Node node) =>
        string.Join('\n', node.FindAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0));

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

        // Only what the tap itself changed counts: back and a way out may undo each other, as in a puzzle's pause.
        var beforeTap = Looks();
        var tapped = TakeWayOut();
        _tookWayOut = tapped && Looks() != beforeTap;
        if (!tapped && Looks() == before)
        {
            Note("tap the middle");
            Host.Tap(Size / 2);
            Host.StepSeconds(0.5);
        }
    }

    private bool TakeWayOut() => TakeWayOut(s_waysOut);

    private bool TakeWayOut(params string[] waysOut)
    {
        var top = Top;
        foreach (var name in waysOut)
        {
            if (top.Walk().FirstOrDefault(node => node.Name == name
                && node.Find<Control>() is not { IsUsable: false } && Reachable(node) is not null) is { } button)
            {
                Note($"tap the way out '{button}'");
                Host.Tap(button);
                Host.StepSeconds(0.5);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The editor's first decoration can only be placed, and the editor closed, where its arrows lead: to the area,
    /// the decoration, the confirm button and then the close button.
    /// </summary>
    private void FollowDecoGuide(DecoEditPresenter editor)
    {
        var (area, deco) = editor.Guide;
        var cell = editor.View.Cells.FirstOrDefault(cell => cell.Id == deco && cell.Node.IsActive);
        if (editor.Selected.AreaId != area && editor.MapDeco?.GetDecoArea(area) is { } guided)
        {
            Note($"follow the guide to the area {area}");
            Player.InScene<MapBackground>().Centering(guided.Node.Position, duration: 0);
            Host.Step();
            if (Reachable(guided.Node) is { } point)
                Host.Tap(point);
        }
        else if (editor.Selected.DecoId != deco && cell is not null && Reachable(cell.Node) is { } point)
        {
            Note($"follow the guide to the decoration {deco}");
            Host.Tap(point);
        }
        else
        {
            TakeWayOut("deco_edit_confirm", "deco_edit_close");
        }

        Host.StepSeconds(0.5);
    }

    /// <summary>What the player sees: the scene, the depth of the stack, and the texts on top.</summary>
    private static (Scene, int, string) Looks() => (App.Scenes.Active, GlobalCanvas.UIStack.UICount, TextOf(Top));
}
