using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>A place whose puzzles can be played.</summary>
public sealed record SpotData : IDatatableRecord
{
    public static string Name => "spot";

    public int id { get; init; }

    /// <summary>Anything but 0 keeps the spot off the map and out of the build window.</summary>
    public int disable_build { get; init; }

    public SpotType type { get; init; }

    public int order { get; init; }

    /// <summary>An index into the puzzle music.</summary>
    public int bgm_id { get; init; }

    public int background_id { get; init; }

    public int required_coin { get; init; }

    /// <summary>Who comes with the spot; 0 for nobody.</summary>
    public int resident_id { get; init; }

    public IReadOnlyList<int> required_material_id { get; init => field = value ?? []; } = [];

    /// <summary>How many of each of <see cref="required_material_id"/>.</summary>
    public IReadOnlyList<int> required_material_count { get; init => field = value ?? []; } = [];

    /// <summary>At a limited spot, 1 makes level-ups reveal hint items; otherwise they bring the resident.</summary>
    public int reward_type { get; init; }

    /// <summary>The hint item revealed at level 2.</summary>
    public int reward_hint_1 { get; init; }

    /// <summary>The hint items revealed at level 3.</summary>
    public IReadOnlyList<int> reward_hint_2 { get; init => field = value ?? []; } = [];

    /// <summary>The hint items revealed at level 4.</summary>
    public IReadOnlyList<int> reward_hint_3 { get; init => field = value ?? []; } = [];

    [JsonIgnore]
    public bool IsNormalData => type == SpotType.Normal;

    [JsonIgnore]
    public bool IsTutorialData => type == SpotType.Tutorial;

    [JsonIgnore]
    public bool RewardsHintItems => reward_type == 1;

    /// <summary>The hint items that are revealed on reaching a level.</summary>
    public IReadOnlyList<int> HintItemsAt(int level) => level switch
    {
        2 => [reward_hint_1],
        3 => reward_hint_2,
        4 => reward_hint_3,
        _ => [],
    };
}
