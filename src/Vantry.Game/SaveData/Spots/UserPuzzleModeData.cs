using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Which spots play their next puzzle with silhouettes in place of names.</summary>
public sealed class UserPuzzleModeData
{
    /// <summary>Whether the guide to silhouettes has been shown.</summary>
    [JsonPropertyName("0")]
    public bool TutorialSilhouette { get; set; }

    [JsonPropertyName("1")]
    public List<int> ModeSilhouette { get; set; } = [];

    public PuzzleMode GetPuzzleMode(int spotId) =>
        ModeSilhouette.Contains(spotId) ? PuzzleMode.Silhouette : PuzzleMode.Normal;

    public void SetShilhoutteMode(int spotId) => ModeSilhouette.AddIfAbsent(spotId);

    public void ResetPuzzleMode(int spotId) => ModeSilhouette.RemoveAll(id => id == spotId);
}
