namespace Vantry.Game;

/// <summary>One season of a ranking group: its players and their ranks, and the rewards of points and ranks.</summary>
public sealed class RankingSeasonData
{
    /// <param name="season">One season object of the reply to "ranking".</param>
    public RankingSeasonData(IReadOnlyDictionary<string, object?> season)
    {
        finished_at = season.Long("finished_at");
        UpdateRankDataList(season);
        UpdatePointRewardDataList(season);
        UpdateRankRewardDataDict(season);
    }

    /// <summary>In Unix seconds.</summary>
    public long finished_at { get; }

    /// <summary>Highest score first, as the server sent them.</summary>
    public List<UserRankData> UserRankDataList { get; } = [];

    /// <summary>Lowest requirement first.</summary>
    public List<PointRewardData> PointRewardDataList { get; } = [];

    /// <summary>Each bracket of ranks with its rewards, highest ranks first.</summary>
    public List<KeyValuePair<List<int>, List<RewardItemData>>> RankRewardDataDict { get; } = [];

    /// <summary>The scores of the whole group added up.</summary>
    public int GroupScore { get; private set; }

    /// <summary>The player's own rank; 0 when the player is not listed.</summary>
    public int PlayerRank { get; private set; }

    private void UpdateRankDataList(IReadOnlyDictionary<string, object?> season)
    {
        var (rank, ties, previousScore) = (0, 0, int.MaxValue);
        foreach (var row in season.Rows("ranking"))
        {
            var player = new UserRankData(row);
            if (player.score < previousScore)
                (rank, ties) = (rank + ties + 1, 0);
            else
                ties++;

            player.Rank = rank;
            UserRankDataList.Add(player);
            if (player.user_id == UserData.Instance.ID)
                PlayerRank = rank;

            // The server keeps a group's total within 32 bits.
            GroupScore = unchecked(GroupScore + player.score);
            previousScore = player.score;
        }
    }

    private void UpdatePointRewardDataList(IReadOnlyDictionary<string, object?> season) =>
        PointRewardDataList.AddRange(season.Rows("grouped_rewards").Select(row => new PointRewardData(row)));

    private void UpdateRankRewardDataDict(IReadOnlyDictionary<string, object?> season)
    {
        var (lastRank, ranks, items) = (0, new List<int>(), new List<RewardItemData>());
        foreach (var row in season.Rows("ranked_rewards"))
        {
            var requiredRank = row.Int("required_rank");
            if (requiredRank > lastRank)
            {
                if (lastRank > 0)
                    RankRewardDataDict.Add(new(ranks, items));
                (ranks, items) = ([.. Enumerable.Range(lastRank + 1, requiredRank - lastRank)], []);
                lastRank = requiredRank;
            }

            items.Add(new RewardItemData(row));
        }

        if (ranks.Count > 0)
            RankRewardDataDict.Add(new(ranks, items));
    }
}
