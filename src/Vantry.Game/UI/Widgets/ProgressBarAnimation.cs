namespace Vantry.Game;

/// <summary>Runs the fill of a bar from one rate to another.</summary>
public sealed class ProgressBarAnimation : Component
{
    private Routine? _animateRoutine;

    /// <summary>The image on this node, unless another is set.</summary>
    [Authored]
    public Image ProgressBar
    {
        get => field ?? Get<Image>();
        set;
    }

    /// <summary>Replaces any running animation, whose callback is dropped. A hidden bar finishes at once.</summary>
    /// <param name="repeat">Whether a lower rate is reached by running past full and wrapping round.</param>
    public void Play(float initialRate, float finalRate, float duration, Action? onCompleted = null, bool repeat = true)
    {
        _animateRoutine?.Stop();
        if (duration <= 0 || !Node.IsActive)
            Finish();
        else
            _animateRoutine = StartRoutine(Animate());

        IEnumerator<Wait> Animate()
        {
            var target = repeat && finalRate < initialRate ? finalRate + 1 : finalRate;
            for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.Delta)
            {
                // A bar that is exactly full has not wrapped yet.
                var rate = float.Lerp(initialRate, target, elapsed / duration);
                ProgressBar.FillAmount = rate == 1 ? 1 : rate - MathF.Floor(rate);
                yield return Wait.NextFrame;
            }

            Finish();
        }

        void Finish()
        {
            ProgressBar.FillAmount = finalRate;
            onCompleted?.Invoke();
        }
    }
}
