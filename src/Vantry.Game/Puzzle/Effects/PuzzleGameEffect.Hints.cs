/*
 * Runs the two flights of a hint marker as routines of the effect component. Both public methods
 * wait out their delay and then yield to FlyMarker, which creates the marker, moves it and has it
 * burst on arrival. The flight to a side of the picture also bans touches, brings the camera back
 * to the start view, and plays the side hint once the marker has landed.
 */
namespace Vantry.Game;

public sealed partial class PuzzleGameEffect
{
    /// <summary>Flies a marker from a button to an object.</summary>
    public void HintEffectToItem(Vector2 targetPosition, Vector2 fromScreenPos, float delay, float duration)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            yield return Wait.For(FlyMarker(PuzzleHintEffect.BoosterTemplate, targetPosition, fromScreenPos, duration));
        }
    }

    /// <summary>Flies a marker to one side of the picture while the camera returns, then lights that side.</summary>
    public void HintBtnEffectToHintPos(
        Vector2 targetPosition, Vector2 fromScreenPos, float delay, float duration, View startView, bool isRight)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            _banTouch.SetActive(true);
            var from = Camera.View;
            // Not yielded, so the camera travels during the marker's flight and not before it.
            // Both take the same duration and easing.
            Over(duration, t =>
            {
                Camera.Node.Position = Vector2.Lerp(from.Center, startView.Center, Easing.Quartic.Out(t));
                Camera.Size = float.Lerp(from.Size, startView.Size, Easing.Quartic.Out(t));
            });
            yield return Wait.For(FlyMarker(PuzzleHintEffect.ItemTemplate, targetPosition, fromScreenPos, duration));

            _banTouch.SetActive(false);
            _hintAnim.Node.SetActive(true);
            yield return _hintAnim.PlayThrough(Animator.Hash(isRight ? "IsRight" : "IsLeft"));
            _hintAnim.Node.SetActive(false);
        }
    }

    private IEnumerator<Wait> FlyMarker(
        Template<PuzzleHintEffect> template, Vector2 target, Vector2 fromScreenPos, float duration)
    {
        var marker = template.Instantiate(Node);
        // Sets the start pose at once, so the marker is not seen elsewhere before the tween's
        // first step.
        Place(0);
        yield return Over(duration, Place);
        marker.Hide();

        void Place(float t)
        {
            // The start is converted anew at each step, because the camera may be moving and the
            // button is fixed to the screen, while the target is fixed in the world. With the
            // quartic ease, half the time (t = 0.5) covers 1 - 0.5^4, about 94% of the way.
            marker.Node.Position = Vector2.Lerp(Camera.ScreenToWorld(fromScreenPos), target, Easing.Quartic.Out(t));
            marker.Node.LocalScale = ConsistentScale();
        }
    }
}
