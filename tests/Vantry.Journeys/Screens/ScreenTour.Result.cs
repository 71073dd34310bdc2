namespace Vantry.Journeys.Screens;

public abstract partial class ScreenTour
{
    private static readonly string[] GoesOn = ["ui_ok", "Ok", "rt_treasure_watch", "slide_next", "Close"];

    /// <summary>Goes through a puzzle's result as a player does, looking over each of its steps.</summary>
    protected void FinishResult()
    {
        var stack = GlobalCanvas.UIStack;
        Player.WaitFor("the result", () => stack.Node.FindInChildren<ResultView>() is not null);
        var view = stack.Node.GetInChildren<ResultView>();
        var deadline = App.Clock.RealTime + 60;
        HashSet<UIGroup> looked = [];
        var isItemNamed = false;
        while (!GlobalCanvas.IsTransitioning)
        {
            Assert.True(App.Clock.RealTime < deadline, $"The result is stuck at:\n{Player.TextOf(stack.Top)}");
            if (stack.Top is PromotionScreen promotion)
            {
                // The video plays under a blocker, and is watched to its end for the treasure to open.
                if (looked.Add(promotion))
                {
                    Host.StepSeconds(1);
                    Look("result_" + nameof(PromotionScreen));
                }

                Host.Step();
            }
            else if (stack.Top is not Result && !GlobalCanvas.IsBlocking)
            {
                // A window that is going away is waited for, and what lies under it is looked at anew.
                Player.See<Component>();
                if (GlobalCanvas.IsTransitioning || stack.Top is not { } window || window is Result or PromotionScreen)
                    continue;
                if (looked.Add(window))
                    Look("result_" + window.GetType().Name);

                var next = window.Node.Walk().FirstOrDefault(node => GoesOn.Contains(node.Name));
                if (next is null)
                    Host.PressBack();
                else
                    Host.Tap(next);
                Host.StepSeconds(0.4);
            }
            else if (!GlobalCanvas.IsBlocking && Player.OkButtonOf(view) is { } ok)
            {
                Player.See<Component>();
                Look("result");

                // A finger held on a drop names it.
                if (!isItemNamed)
                {
                    Host.Press(HeadlessHost.PointOn(view.Node.GetInChildren<ResultDropItem>().Node));
                    Host.StepSeconds(0.5);
                    Look("result_item_info");
                    Host.Release();
                    Host.StepSeconds(0.2);
                    isItemNamed = true;
                }

                Host.Tap(ok);
                Host.StepSeconds(0.4);
            }
            else if (view.IsSkipPanelEnabled())
            {
                Host.Tap(App.Screen.Size / 2);
            }
            else
            {
                Host.Step();
            }
        }
    }
}
