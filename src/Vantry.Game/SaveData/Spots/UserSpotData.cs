using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The spots that the player owns, and how far each has come.</summary>
public sealed class UserSpotData
{
    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, Progress> _progress = [];

    /// <summary>By spot id, in the order the spots were gained.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<int, Progress> AllProgresses => _progress;

    public bool HasSpot(int spotId) => _progress.ContainsKey(spotId);

    /// <exception cref="ArgumentException">The spot is already owned.</exception>
    public void AddSpot(int spotId) => _progress.Add(spotId, new Progress());

    /// <summary>The stored progress; for a spot that is not owned, a fresh one that is not kept.</summary>
    public Progress GetProgress(int spotId) => _progress.GetValueOrDefault(spotId) ?? new Progress();

    /// <summary>Starts a level with no plays. A spot that was not owned becomes owned.</summary>
    public void SetSpotLevel(int spotId, int level) => _progress[spotId] = new Progress { Level = level };

    public void SetPlayCount(int spotId, int count) => GetProgress(spotId).PlayCount = count;

    public void AddPlayCount(int spotId) => AddPlayCount(
        MasterData.Instance.Spot.ByID(spotId) ?? throw new ArgumentException("No such spot.", nameof(spotId)));

    /// <summary>Counts a play, except at the weekday spots, which have no levels.</summary>
    public void AddPlayCount(SpotData spot)
    {
        if (spot.type is SpotType.Normal or SpotType.Tutorial or SpotType.Limited)
            GetProgress(spot.id).PlayCount++;
    }

    /// <summary>The rows of the owned town spots, without those of the tutorial and of events.</summary>
    public IEnumerable<SpotData> NormalSpots() =>
        _progress.Keys.Select(MasterData.Instance.Spot.ByID).NotNull().Where(spot => spot.IsNormalData);

    /// <summary>The stage that is played next at a spot, if its level has one.</summary>
    public StageData? GetCurrentStage(int spotId) => MasterData.Instance.FindStage(spotId, GetProgress(spotId).Level);

    /// <summary>The current stage of each owned town spot, by the spots' order.</summary>
    public IEnumerable<StageData> MapToStageData(bool orderByAscending)
    {
        var spots = orderByAscending
            ? NormalSpots().OrderBy(spot => spot.order)
            : NormalSpots().OrderByDescending(spot => spot.order);
        return spots.Select(spot => GetCurrentStage(spot.id)).NotNull();
    }

    public sealed class Progress
    {
        [JsonPropertyName("0")]
        public int Level { get; set; } = 1;

        /// <summary>The plays won at this level.</summary>
        [JsonPropertyName("1")]
        public int PlayCount { get; set; }
    }
}
