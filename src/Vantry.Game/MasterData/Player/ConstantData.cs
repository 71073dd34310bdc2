namespace Vantry.Game;

/// <summary>The game's tunable rules. The table holds one row.</summary>
public sealed record ConstantData : IDatatableRecord
{
    public static string Name => "setting";

    public int id { get; init; }

    public int heart_recover_sec { get; init; }

    /// <summary>What a full refill of the hearts costs.</summary>
    public int heart_recover_gem { get; init; }

    public int booster_extend_sec { get; init; }

    /// <summary>How long a hint keeps a target highlighted.</summary>
    public int booster_hint_ms { get; init; }

    /// <summary>Building this spot opens the review popup.</summary>
    public int review_spot_id { get; init; }

    public int push_confirm_spot_id { get; init; }

    /// <summary>The spots that every player owns.</summary>
    public IReadOnlyList<int> default_spots { get; init => field = value ?? []; } = [];

    /// <summary>The first time penalty of a run of penalties.</summary>
    public int penalty_default_ms { get; init; }

    /// <summary>Milliseconds added for each further penalty of the run.</summary>
    public int penalty_rate { get; init; }

    /// <summary>The longest penalty, in milliseconds.</summary>
    public int penalty_max { get; init; }

    /// <summary>Milliseconds after which a wrong tap starts a new count.</summary>
    public int continuous_mistake_interval { get; init; }

    /// <summary>How many wrong taps in a row bring a penalty.</summary>
    public int continuous_mistake_count { get; init; }

    /// <summary>Milliseconds after which a penalty starts a new run.</summary>
    public int continuous_penalty_interval { get; init; }

    /// <summary>The base chance of a resident's support, per mille.</summary>
    public int support_chance_probability { get; init; }

    /// <summary>Added to each resident's support points when the supporter is drawn.</summary>
    public int support_resident_bias { get; init; }

    /// <summary>Giving up a winning streak this long asks for confirmation.</summary>
    public int continuous_clear_alert_count { get; init; }

    /// <summary>The friendship level from which a resident can support.</summary>
    public int support_start_friendship { get; init; }

    public int board_ad_reward_coin { get; init; }

    /// <summary>Idle seconds after which a decoration moves by itself.</summary>
    public int deco_auto_input_interval { get; init => field = value > 0 ? value : 5; } = 5;

    /// <summary>Seconds a resident must have been idle to join such a motion.</summary>
    public int resident_auto_input_interval { get; init => field = value > 0 ? value : 20; } = 20;

    /// <summary>0 leaves only English and Japanese to choose from.</summary>
    public int enable_addtional_languages { get; init; }
}
