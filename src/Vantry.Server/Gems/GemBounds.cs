namespace Vantry.Server;

/// <summary>
/// The most found gems that honest play can hand over at once, and in a day, worked out from the tables that this
/// server serves. Each figure adds up every source at its largest, so that no honest credit is ever refused.
/// </summary>
internal sealed class GemBounds
{
    public const int SecondsPerDay = 86400;

    /// <summary>No play, from its start to the town that receives its drops, is quicker than this.</summary>
    public const int ShortestPlaySeconds = 10;

    /// <summary>
    /// Plays whose drops one hand-over makes room for. The game hands drops over after each play, and goes no further
    /// than the title while a credit fails, so this is room to spare.
    /// </summary>
    public const int WaitingPlays = 10;

    /// <summary>The days' budgets that an account's allowance can hold.</summary>
    public const int BudgetDays = 3;

    // Support kinds as the game numbers them.
    private const int CoinBonus = 3;
    private const int DropItem = 6;
    private const int DropItemRateBonus = 7;

    private const int Daily = 1;

    public GemBounds(GameTables tables)
    {
        Play = LargestPlay(tables);
        var challenges = tables.Challenges.Where(row => row.RewardType == Gift.GemType).Sum(row => (long)row.RewardCount);
        var levels = tables.PlayerLevels.Sum(row => (long)Math.Max(0, row.RewardGem));
        var once = challenges + levels;

        var facilities = tables.Facilities.Where(row => row.ProduceItemType == Gift.GemType).ToList();
        var (daily, weekly) = (DailyChallengeGems(tables, daily: true), DailyChallengeGems(tables, daily: false));

        HandOver = Clamp((WaitingPlays * Play) + once + facilities.Sum(row => (long)row.ProduceItemCount)
            + daily + weekly);

        // A day of the game's challenges, or a week, may start while the server's day runs, so two of each fit in it.
        var collections = facilities.Sum(row =>
            (long)row.ProduceItemCount * ((SecondsPerDay / Math.Max(1, row.IntervalSec)) + 1));
        Day = Clamp((SecondsPerDay / ShortestPlaySeconds * Play) + once + collections + (2 * (daily + weekly)));
    }

    /// <summary>The most gems that one play can drop: its stage's rows, its event's and its supports', and a treasure.</summary>
    public long Play { get; }

    /// <summary>The most gems that one credit can hold.</summary>
    public int HandOver { get; }

    /// <summary>The most gems that an account can earn in a day.</summary>
    public int Day { get; }

    /// <summary>What an account's allowance holds at most, and at first.</summary>
    public long Allowance => (long)Day * BudgetDays;

    private static int Clamp(long gems) => (int)Math.Clamp(gems, 1, int.MaxValue);

    private static long LargestPlay(GameTables tables)
    {
        var supports = tables.Supports;
        var multiplier = supports.Where(row => row.Type == CoinBonus).Select(row => row.Value).Append(1).Max();
        long Sum(IEnumerable<int>? items) => (items ?? []).Sum(id => (long)tables.GemsOf(id));
        long Largest(IEnumerable<int>? items) => (items ?? []).Select(id => (long)tables.GemsOf(id)).Append(0).Max();

        // A rate bonus can add its targets to a stage's rows, and the giving support adds one of its targets.
        var bonusRows = supports.Where(row => row.Type == DropItemRateBonus).Sum(row => Sum(row.Target));
        var extra = supports.Where(row => row.Type == DropItem).Select(row => Largest(row.Target)).Append(0).Max();
        var eventDrops = tables.LimitedEvents.Select(row => Sum(row.DropIds)).Append(0).Max();
        var stage = tables.Stages.Select(row => Sum(row.DropItemId) + Largest(row.TreasureContents)).Append(0).Max();
        return ((stage + bonusRows + eventDrops) * multiplier) + extra;
    }

    /// <summary>One reward of each group: a group draws one of its rows each day, or each week.</summary>
    private static long DailyChallengeGems(GameTables tables, bool daily) =>
        tables.DailyChallenges.Where(row => (row.DailyType == Daily) == daily && row.RewardType == Gift.GemType)
            .GroupBy(row => row.Group).Sum(group => (long)group.Max(row => row.RewardCount));
}
