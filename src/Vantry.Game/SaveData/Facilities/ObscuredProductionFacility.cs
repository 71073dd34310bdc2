using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>A built facility. Its product does not pile up: one collection waits at a time.</summary>
public sealed class ObscuredProductionFacility
{
    [JsonInclude, JsonPropertyName("0")]
    internal int _facilityId;

    [JsonInclude, JsonPropertyName("1")]
    internal long _lastCollectedTick;

    /// <summary>The id of the facility's row. The file has it under this name too, but only "0" is read.</summary>
    public int FacilityId => _facilityId;

    /// <summary>0 or less once the product can be collected.</summary>
    public int CalcRemainSecToCollect(long currentTick, ProductionFacilityData data) =>
        Ticks.ToWholeSeconds(_lastCollectedTick + Ticks.FromSeconds(data.interval_sec) - currentTick);

    public bool IsCollectable(long currentTick, ProductionFacilityData data) =>
        CalcRemainSecToCollect(currentTick, data) <= 0;

    public void UpdateCollectedTick(long currentTick) => _lastCollectedTick = currentTick;
}
