namespace Vantry.Game;

/// <summary>The event spot of a weekday.</summary>
public sealed record DailyEventData : IDatatableRecord
{
    public static string Name => "daily_event";

    public int id { get; init; }

    public int spot_id { get; init; }

    public DayOfWeek week_id { get; init; }

    /// <summary>The entry price without a free token.</summary>
    public int required_gem { get; init; }
}
