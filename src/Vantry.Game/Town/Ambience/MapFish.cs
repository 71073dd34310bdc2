/*
 * Places a fish at a random one of its points, and on a tap runs one routine that plays the
 * ripple, fades the fish out, moves it and fades it in again. The index of the present point is
 * kept so that the next can differ.
 */
namespace Vantry.Game;

/// <summary>Dives when it is tapped, and comes up somewhere else.</summary>
public sealed class MapFish : MapClickable
{
    private int _targetIndex;
    private Routine? _transitionRoutine;

    /// <summary>Where it may surface: at least one point of its parent's space.</summary>
    [Authored]
    public IReadOnlyList<Vector2> TargetPoints { get; set; } = [];

    /// <summary>Has the state "Tap".</summary>
    [Authored]
    public Animator TapAnimator { get; set; } = null!;

    public override void OnClicked(MapPresenter? map)
    {
        // Taps are ignored until the whole dive is over, as two routines would fight over the
        // alpha and the position.
        if (_transitionRoutine is not { IsRunning: true })
            _transitionRoutine = StartRoutine(Transition());
    }

    protected override void OnCreate()
    {
        if (TargetPoints.Count > 0)
            MoveTo(App.Random.Range(0, TargetPoints.Count));
    }

    private void MoveTo(int index) => Node.LocalPosition = TargetPoints[_targetIndex = index];

    private IEnumerator<Wait> Transition()
    {
        var sprite = Get<SpriteRenderer>();
        TapAnimator.Play(Constant.Animation.Tap);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(TapAnimator);
        yield return sprite.TweenAlpha(0, 0.35f);

        var index = App.Random.Range(0, TargetPoints.Count);
        // Drawing the present point takes the next one instead: of three points, 2 drawn at 2
        // gives 0. A single point stays the same.
        MoveTo(index == _targetIndex ? (index + 1) % TargetPoints.Count : index);
        // The swimming restarts while the fish is transparent, so its jump to the first frame is
        // not seen.
        Get<Animator>().Play(Constant.Animation.Default);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(App.Random.Range(3f, 5f));
        yield return sprite.TweenAlpha(1, 1);
    }
}
