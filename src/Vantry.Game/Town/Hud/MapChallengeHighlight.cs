/*
 * Counts seconds without input in a once-a-second loop and sets the animator's flag from that
 * count. A tap on something in the town or a closed window sets the count back to zero, while an
 * opened window only stops the animation. Nothing starts during the tutorial or once all
 * challenges are cleared.
 */
namespace Vantry.Game;

/// <summary>Switches its node's animator "On" once the player has been idle in the town for a while.</summary>
public sealed class MapChallengeHighlight : Component
{
    private const int WaitSeconds = 4;

    private int _noInputSeconds;

    protected override void OnStart()
    {
        if (!UserData.IsTutorialFinished || UserData.Instance.Challenge.IsAllChallengeCleared())
            return;

        GlobalCanvas.UIStack.OnStackPushed += OnGlobalStackPushed;
        GlobalCanvas.UIStack.OnStackPopped += OnGlobalStackPopped;
        Node.GetInParents<MapEvent>().OnMapSomethingClicked += _ => _noInputSeconds = 0;
        StartRoutine(Watch());
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so this also holds when OnStart
        // returned early.
        GlobalCanvas.UIStack.OnStackPushed -= OnGlobalStackPushed;
        GlobalCanvas.UIStack.OnStackPopped -= OnGlobalStackPopped;
    }

    private void OnGlobalStackPushed(int stackSize, Type type) => UpdateHighlightAnimation(false);

    private void OnGlobalStackPopped(int stackSize, Type type) => _noInputSeconds = 0;

    /// <summary>
    /// Counts 0 to 4 give false and 5 gives true, about five seconds after the start.
    /// </summary>
    private bool NeedsHighlightAnimation() =>
        _noInputSeconds > WaitSeconds && !GlobalCanvas.UIStack.HasUI && !GlobalCanvas.IsBlocking;

    private void UpdateHighlightAnimation(bool playAnimation) =>
        Get<Animator>().SetBool(Constant.Animation.On, playAnimation);

    private IEnumerator<Wait> Watch()
    {
        for (; ; _noInputSeconds++)
        {
            UpdateHighlightAnimation(NeedsHighlightAnimation());
            yield return Wait.Seconds(1);
        }
    }
}
