/*
 * Shields the screen at once while a request runs, and adds a spinner only if the request is still
 * running 1.5 seconds later. Show and Hide both schedule their delayed step through After, which
 * keeps a single routine, so whichever is called last cancels the step still pending from the
 * other.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Blocks touches during a request. Only a slow one gets the spinner, which never just flashes.</summary>
public sealed class ConnectingView : Component
{
    public const float DelayTime = 1.5f;
    public const float MinimumGuaranteeTime = 0.75f;

    public static readonly Template<ConnectingView> Template =
        new(() => Compose<ConnectingView>(_ => FullCanvas(PointerCatcher())));

    // Built anew each time, because this view outlives changes of language.
    private static readonly Template<Node> s_spinner = new(() => Backdrop()
        .With(Pill(Row(Spinner(), Heading("ui_connecting"))).Padded(48, 28).Anchored(Anchor.Center)).Node);

    private Node? _animationView;
    private Routine? _delayRoutine;
    /// <summary>
    /// Set when the spinner appears, not when Show is called, so the minimum time counts only what
    /// the player could see.
    /// </summary>
    private double _timeAtShow;

    public bool IsSpinnerShown => _animationView is { IsActive: true };

    public void Show()
    {
        _animationView?.DestroyImmediately();
        Node.SetActive(true);
        After(DelayTime, () => (_animationView, _timeAtShow) = (s_spinner.Instantiate(Node), App.Clock.Time));
    }

    public void Hide()
    {
        // With a spinner up for 0.2 seconds, 0.2 <= 0.75 holds and the node goes off 0.55 seconds
        // later.
        var elapsed = (float)(App.Clock.Time - _timeAtShow);
        if (IsSpinnerShown && elapsed <= MinimumGuaranteeTime)
            After(MinimumGuaranteeTime - elapsed, () => Node.SetActive(false));
        else
            Node.SetActive(false);
    }

    public void StopDelayRoutine() => _delayRoutine?.Stop();

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void After(float seconds, Action action)
    {
        StopDelayRoutine();
        _delayRoutine = StartRoutine(Delay(seconds, action));
    }
}
