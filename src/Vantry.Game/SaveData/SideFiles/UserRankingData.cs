namespace Vantry.Game;

/// <summary>The weekly ranking that the server last told of, and whether the map still has to announce it.</summary>
public sealed class UserRankingData : SideFile<UserRankingData>, ISideFile
{
    public static string FileName => "qdrank.ozj";

    public RankingNoticeData NoticeData { get; set; } = new();

    public int ranking_id { get; set; }

    /// <summary>In Unix seconds.</summary>
    public int ranking_started_at { get; set; }

    public sealed class RankingNoticeData
    {
        public bool NeedToNotify { get; set; }

        /// <summary>Whether the finished ranking left rewards in the coupon box.</summary>
        public bool ExistPreviousReward { get; set; }
    }
}
