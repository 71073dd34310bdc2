using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Blocks touches during a request. Its spinner comes only for a slow one, and then never just flashes.</summary>
public sealed class ConnectingView : Component
{
    public const float DelayTime = 1.5f;
    public const float MinimumGuaranteeTime = 0.75f;

    public static readonly Template<ConnectingView> Template = new(() => Compose<ConnectingView>(view =>
        FullCanvas(
            PointerCatcher(),
            Backdrop().With(Pill(Row(Spinner(), Heading("ui_connecting"))).Padded(48, 28).Anchored(Anchor.Center))
                .KeepNode(out view._animationView))));

    [Authored]
    private Node _animationView = null!;

    private Routine? _delayRoutine;
    private double? _timeAtShow;

    public bool IsSpinnerShown => _animationView.IsActive;

    public void Show()
    {
        _timeAtShow = null;
        _animationView.SetActive(false);
        Node.SetActive(true);
        After(DelayTime, () =>
        {
            _timeAtShow = App.Clock.Time;
            _animationView.SetActive(true);
        });
    }

    public void Hide()
    {
        if (Node.IsActive && App.Clock.Time - _timeAtShow is { } elapsed and <= MinimumGuaranteeTime)
            After(MinimumGuaranteeTime - (float)elapsed, () => Node.SetActive(false));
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
