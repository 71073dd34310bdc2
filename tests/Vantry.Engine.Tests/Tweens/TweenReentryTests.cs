/*
 * Kills a tween with completion from inside its own value callback and checks that it ends at 10
 * and completes just once.
 */
namespace Vantry.Engine.Tests;

public sealed class TweenReentryTests
{
    [Fact]
    public void A_tween_can_complete_itself_from_its_own_callback()
    {
        using var host = new HeadlessHost();
        var (shown, completions) = (0f, 0);
        Tween? tween = null;
        tween = Tween.Value(0, 10, duration: 1, value =>
        {
            shown = value;
            // The variable is still null if the callback runs before Tween.Value has returned.
            tween?.Kill(complete: true);
        }).OnComplete(() => completions++);

        host.Step(3);

        Assert.Equal((10f, 1), (shown, completions));
    }
}
