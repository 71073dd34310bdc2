/*
 * Keeps both volumes within the save; a key missing from the JSON leaves its volume at 100.
 */
using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The two volumes, in percent.</summary>
public sealed class UserSettingData
{
    [JsonPropertyName("0")]
    public int SoundEffectVolume { get; set; } = 100;

    [JsonPropertyName("1")]
    public int BackgroundMusicVolume { get; set; } = 100;
}
