/*
 * Checks the blocking of input, by plain touch scopes and by the connecting scopes that requests
 * hold. Scopes nest, and input is free again when the last one is disposed. Request stands for a
 * network call that holds a connecting scope for a given time. The tests measure when the spinner
 * appears and when the block ends.
 */
namespace Vantry.Game.Tests;

public sealed class BlockingTests : CanvasTest
{
    private static ConnectingView Connecting => App.Scenes.Persistent.Root.GetInChildren<ConnectingView>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nested_scopes_hold_taps_and_the_back_key_off_a_popup_until_the_last_ends(bool connecting)
    {
        var popup = GlobalCanvas.OpenMessage("", "text", Note("ok"));
        Settle();

        using (Scope())
        {
            // An inner scope that ends must not lift the block of the outer one.
            Scope().Dispose();
            Host.Tap(popup.OkButton.RectNode.ScreenRect.Center);
            Host.PressBack();
            Settle();
            Assert.Equal((true, connecting), (GlobalCanvas.IsBlocking, GlobalCanvas.IsConnecting));
            Assert.Empty(Notes);
        }

        Assert.False(GlobalCanvas.IsBlocking);
        Answer(popup.OkButton);
        AssertSceneIsFree();

        IDisposable Scope() => connecting ? new ConnectingScope() : new TouchBlockingScope();
    }

    [Fact]
    public void A_blocker_can_leave_the_back_key_working()
    {
        GlobalCanvas.RegisterOnBackHandler(Note("back"));

        GlobalCanvas.AddBlocker(ignoreBackKey: false);
        // The blocker swallows this tap, so "scene" is missing from the notes, while the back key
        // gets through.
        TapCorner();
        Host.PressBack();
        GlobalCanvas.RemoveBlocker(ignoreBackKey: false);

        Assert.Equal(["back"], Notes);
        AssertSceneIsFree();
    }

    /// <summary>
    /// Times are in seconds, and a spinnerFrom of 0 means never seen. The spinner comes after 1.5
    /// and stays at least 0.75, so a request of 1.8 blocks until 2.25. One of 3.0 has shown it long
    /// enough and ends on time.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0, 0.2)]
    [InlineData(1.0, 0, 1.0)]
    [InlineData(1.8, 1.5, 2.25)]
    [InlineData(3.0, 1.5, 3.0)]
    public void The_spinner_comes_only_for_a_slow_request_and_never_just_flashes(
        double duration, double spinnerFrom, double blockedUntil)
    {
        var start = App.Clock.Time;
        var firstSeen = 0.0;
        RoutineHost.Start(Request((float)duration));

        Host.StepUntil(() =>
        {
            if (firstSeen == 0 && Connecting.IsSpinnerShown)
                firstSeen = App.Clock.Time - start;
            return !GlobalCanvas.IsBlocking;
        });

        Assert.Equal(spinnerFrom, firstSeen, tolerance: 0.04);
        Assert.Equal(blockedUntil, App.Clock.Time - start, tolerance: 0.04);
        AssertSceneIsFree();
    }

    [Fact]
    public void A_request_that_follows_a_slow_one_stays_blocked_and_waits_for_its_own_spinner()
    {
        RoutineHost.Start(Request(1.6f));
        // At 1.8 the first request is over but its spinner is still held until 2.25. The check
        // falls at 2.8, when that spinner is gone, the second request runs until 3.0 and its own
        // spinner would be due at 3.3.
        Host.StepSeconds(1.8);

        RoutineHost.Start(Request(1.2f));
        Settle();

        Assert.Equal((true, false), (GlobalCanvas.IsConnecting, Connecting.IsSpinnerShown));
    }

    [Fact]
    public void The_scopes_of_a_screen_and_a_scene_end_with_them()
    {
        // Both requests would last far beyond the test, so the scene can get free just by their
        // routines being stopped with the popup and the scene.
        GlobalCanvas.OpenMessage("", "text").StartRoutine(Request(100));
        RoutineHost.Start(Request(100));

        GlobalCanvas.Transition("Next", () => GlobalCanvas.HideLoading());
        Host.StepSeconds(3);

        AssertSceneIsFree();
    }

    private static IEnumerator<Wait> Request(float seconds)
    {
        // In an iterator the scope opens when the routine first runs, and ends when it runs out or
        // is disposed early.
        using var connecting = new ConnectingScope();
        yield return Wait.Seconds(seconds);
    }
}
