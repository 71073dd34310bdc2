using System.Globalization;

namespace Vantry.Game;

/// <summary>Counts the number of the label on its node up or down to a new value.</summary>
public sealed class CountupText : Component
{
    /// <summary>Seconds between two steps of a count.</summary>
    public const float Interval = 0.035f;

    private Routine? _countupRoutine;
    private Action? _showTarget;
    private double _current;

    /// <summary>A composite format for the number, such as "x{0:#,0}"; the bare number when empty.</summary>
    [Authored]
    public string Format { get; set; } = "";

    [Authored]
    public float CountDuration { get; set; } = 0.75f;

    /// <summary>Plays while the number rises.</summary>
    [Authored]
    public AudioSource? CountupSe { get; set; }

    public void UpdateValue(int val, bool animate) => CountTo(val, animate, value => UpdateLabel((int)value));

    /// <summary>The steps on the way are whole numbers.</summary>
    public void UpdateValue(float val, bool animate) => CountTo(val, animate, value => UpdateLabel((float)value));

    /// <summary>Leaves the number where it is.</summary>
    public void StopCounting()
    {
        if (_countupRoutine is null)
            return;

        CountupSe?.Stop();
        _countupRoutine.Stop();
        _countupRoutine = null;
    }

    public void UpdateLabel<T>(T val) =>
        Get<Label>().Text = string.Format(CultureInfo.InvariantCulture, Format.Length > 0 ? Format : "{0}", val);

    // Hiding the node ends the count, and must not leave a number that was only on the way.
    protected override void OnDisable()
    {
        if (_countupRoutine is not null)
            Finish();
    }

    private void CountTo(double target, bool animate, Action<double> show)
    {
        StopCounting();
        _showTarget = () => show(_current = target);
        if (animate && CountDuration > 0 && Node.IsActive)
            _countupRoutine = StartRoutine(Count(target, show));
        else
            Finish();
    }

    private IEnumerator<Wait> Count(double target, Action<double> show)
    {
        if (_current < target)
            CountupSe?.Play();

        var (initial, startedAt) = (_current, App.Clock.Time);
        for (var elapsed = 0.0; elapsed < CountDuration; elapsed = App.Clock.Time - startedAt)
        {
            show(_current = Math.Truncate(initial + ((target - initial) * elapsed / CountDuration)));
            yield return Wait.Seconds(Interval);
        }

        Finish();
    }

    private void Finish()
    {
        StopCounting();
        _showTarget?.Invoke();
    }
}
