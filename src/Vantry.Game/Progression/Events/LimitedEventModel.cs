namespace Vantry.Game;

public sealed class LimitedEventModel
{
    /// <summary>The level of an event's spot from which its resident is met.</summary>
    public static int RequiredSpotLevelForResidentEncount(SpotData spotData, LimitedEventData? eventData) =>
        eventData is not null && spotData.type == SpotType.Limited ? eventData.resident_encount_spot_level : 1;
}
