namespace Vantry.Game;

// The motion: a squash when tapped, a wait while residents leave, then the player's scene with the stills put away.
public sealed partial class DecoAsset
{
    private const float TapSeconds = 0.3f;

    /// <returns>False, keeping nothing, while a motion plays or when there is none.</returns>
    public bool StartAnimation(Action<int> onFinishAniamtion, bool tapAnimation, float delay)
    {
        if (PlayingAnimation || _decoAnimation is null || !Node.IsActive)
            return false;

        _onFinishAnimation = onFinishAniamtion;
        _motion = StartRoutine(PlayMotion(_decoAnimation, tapAnimation, delay));
        return true;
    }

    /// <summary>Ends a playing motion at once, and calls its finish.</summary>
    public void StopAnimation()
    {
        if (!PlayingAnimation)
            return;

        // Stopping the routine finishes the motion on its way out.
        _motion?.Stop();
        if (PlayingAnimation)
            FinishAnimation();
    }

    public void FinishAnimation()
    {
        _motion = null;
        _decoAnimation?.Node.SetActive(false);
        foreach (var node in _hideOnAnimation.Where(node => node.IsAlive()))
            node.SetActive(true);

        // Whoever lent residents to the motion gets them back once, however it ends.
        var onFinish = _onFinishAnimation;
        _onFinishAnimation = null;
        onFinish?.Invoke(_decoId);
        PlayingAnimation = false;
    }

    private IEnumerator<Wait> PlayMotion(DecoAnimation player, bool tapAnimation, float delay)
    {
        PlayingAnimation = true;
        try
        {
            if (tapAnimation)
            {
                AnimationUtil.PlayTapAnimation(Node, baseScale: 1);
                yield return Wait.Seconds(TapSeconds);
            }

            if (delay > 0)
                yield return Wait.Seconds(delay);

            player.Node.SetActive(true);
            foreach (var node in _hideOnAnimation.Where(node => node.IsAlive()))
                node.SetActive(false);

            yield return player.StartRoutine(player.PlayAnimation(_hideSprites));
        }
        finally
        {
            // Also when the decoration is hidden or destroyed in the middle, which would otherwise keep its residents.
            if (PlayingAnimation)
                FinishAnimation();
        }
    }
}
