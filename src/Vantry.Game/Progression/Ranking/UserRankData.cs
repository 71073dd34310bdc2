namespace Vantry.Game;

/// <summary>A player of the ranking group, with the rank that the score earns.</summary>
public sealed class UserRankData(IReadOnlyDictionary<string, object?> row)
{
    public int user_id { get; } = row.Int("user_id");

    public string user_name { get; } = row.Text("user_name");

    /// <summary>The id of a <see cref="ItemType.UserIcon"/> item.</summary>
    public int user_icon { get; } = row.Int("user_icon");

    public int user_level { get; } = row.Int("user_level");

    public int score { get; } = row.Int("score");

    /// <summary>Shared by equal scores; the next lower score skips the ranks that were shared.</summary>
    public int Rank { get; set; }
}
