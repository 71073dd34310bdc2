using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// A spot's popup in which only the start button leads on. It stays on the stack, keeping the town out of reach, until
/// the change of scene that follows clears it.
/// </summary>
public sealed class TutorialSpotDetail : UIGroup
{
    public static readonly Template<TutorialSpotDetail> Template = new(() => Compose<TutorialSpotDetail>(group =>
        FullCanvas(group._spotDetailView = SpotDetailView.Template.Build())
            .Having(group._spotDetailEvent = new SpotDetailEvent())));

    [Authored]
    private SpotDetailEvent _spotDetailEvent = null!;

    [Authored]
    private SpotDetailView _spotDetailView = null!;

    /// <summary>Runs once the start button has been pressed.</summary>
    public Action? OnStartPuzzle { get; set; }

    public void Open(int spotId, Action onFinished)
    {
        OnStartPuzzle += onFinished;
        _spotDetailView.Show(spotId, skipAnimation: false);
    }

    protected override void OnCreate() => _spotDetailEvent.OnStartPuzzle = _ =>
    {
        _spotDetailEvent.OnStartPuzzle = null;
        _spotDetailView.Hide(forceHide: true);
        OnStartPuzzle?.Invoke();
    };
}
