namespace Vantry.Journeys;

public sealed partial class Player
{
    private static readonly string[] s_goOnButtons = ["ui_ok", "Ok", "rt_treasure_watch", "slide_next", "Close"];

    /// <summary>Goes through a puzzle's result, agreeing to everything, until it leaves for the town.</summary>
    /// <param name="wantsToSkip">Is asked in every frame in which a tap would skip; by default it always does.</param>
    /// <param name="until">Stops early, as soon as this holds.</param>
    /// <returns>The windows that opened over the result, in order.</returns>
    public List<Type> FinishResult(Func<bool>? wantsToSkip = null, Func<bool>? until = null)
    {
        var stack = GlobalCanvas.UIStack;
        WaitFor("the result", () => stack.Node.FindInChildren<ResultView>() is not null);
        var view = stack.Node.GetInChildren<ResultView>();
        var deadline = App.Clock.RealTime + PatienceSeconds;
        List<Type> windows = [];
        while (!GlobalCanvas.IsTransitioning && until?.Invoke() != true)
        {
            Assert.True(App.Clock.RealTime < deadline, $"The result is stuck at:\n{TextOf(Top)}");
            if (stack.Top is not Result && stack.Top is var window)
            {
                windows.Add(window.GetType());
                GoOn(window);
            }
            else if (!GlobalCanvas.IsBlocking && OkButtonOf(view) is { } ok)
            {
                Host.Tap(ok);
            }
            else if (view.IsSkipPanelEnabled() && wantsToSkip?.Invoke() != false)
            {
                Host.Tap(App.Screen.Size / 2);
            }
            else
            {
                Host.Step();
            }
        }

        return windows;
    }

    /// <summary>The result's OK button, while it shows.</summary>
    public static Node? OkButtonOf(ResultView view) => view.Node.Walk().FirstOrDefault(node => node.Name == "ui_ok");

    // A video's own screen comes and goes within the offer that led to it.
    private void GoOn(UIGroup window)
    {
        while (!window.IsDestroyed)
        {
            Host.StepSeconds(0.4);
            if (!window.IsDestroyed && GlobalCanvas.UIStack.Top == window && !GlobalCanvas.IsBlocking)
                Host.Tap(window.Node.Walk().First(node => s_goOnButtons.Contains(node.Name)));
        }
    }
}
