/*
 * Carries the ranking window's requests to switch page or season.
 */
namespace Vantry.Game;

public sealed class WeeklyRankingEvent : BaseEvent
{
    public Action<LayerType>? OnSwitchLayer { get; set; }

    public Action? OnSwitchSeason { get; set; }
}
