using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Vantry.Game;

// Prototype scenes name this component in lower case.
#pragma warning disable CS8981
/// <summary>Counts down in minutes and seconds, and sets a trigger once when time runs low.</summary>
public sealed class timer : Component
#pragma warning restore CS8981
{
    [Authored]
    public Label timerText { get; set; } = null!;

    /// <summary>Seconds left.</summary>
    [Authored]
    public float timeLeft { get; set; }

    /// <summary>Below so many seconds, time runs low.</summary>
    [Authored]
    public float lowTime { get; set; }

    [Authored]
    public string MyTrigger { get; set; } = "";

    [Authored]
    public string MyTrigger2 { get; set; } = "";

    public bool triggered { get; set; }

    private Animator Animator => Get<Animator>();

    public void setTrigger()
    {
        Animator.SetTrigger(MyTrigger2);
        Animator.ResetTrigger(MyTrigger);
        App.Log.LogInformation("triggred!");
    }

    public void ResetTrigger() => Animator.ResetTrigger(MyTrigger);

    protected override void OnUpdate()
    {
        if (!triggered && timeLeft < lowTime)
        {
            Animator.SetTrigger(MyTrigger);
            triggered = true;
        }

        timeLeft -= App.Clock.Delta;
        var minutes = MathF.Floor(timeLeft / 60);
        var seconds = MathF.Floor(timeLeft - (60 * minutes));
        timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);
    }
}
