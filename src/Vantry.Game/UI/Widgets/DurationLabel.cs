namespace Vantry.Game;

/// <summary>Shows the time that is left in the label on its node, and nothing once it is over.</summary>
public sealed class DurationLabel : Component
{
    public void SetRemainingTime(long seconds) =>
        Get<Label>().Text = seconds > 0 ? DateUtil.RemainingTimeToString(seconds, roundup: false) : "";

    /// <param name="endAt">Unix seconds on the game clock; negative for what never ends.</param>
    public void SetEndDate(long endAt) => SetRemainingTime(endAt < 0 ? 0 : endAt - DateUtil.ServerUnixTime());
}
