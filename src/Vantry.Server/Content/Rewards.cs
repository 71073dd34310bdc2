/*
 * Holds the gift rules read from rewards.json and checks them during the read itself. The
 * serializer calls OnDeserialized once the members are set, and a broken rule throws
 * JsonException, which ContentFolder.Read rethrows with the file's name. ForRank relies on the
 * order checked there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantry.Server;

/// <summary>The gifts that no table holds, and the wording of the coupons they arrive as.</summary>
internal sealed record Rewards(
    Gift[] Welcome,
    int ComebackAfterDays,
    Gift[] Comeback,
    Gift[] Campaign,
    Rewards.GroupScoreStep[] GroupScores,
    Rewards.RankBracket[] Ranks,
    Dictionary<Occasion, Rewards.CouponTerms> Coupons) : IJsonOnDeserialized
{
    // The ranking window's point bar has this many places.
    private const int GroupScoreSteps = 7;

    /// <summary>
    /// With brackets up to 1, 10 and 100, rank 5 gets the second one's gifts and rank 101 gets
    /// none.
    /// </summary>
    public IEnumerable<Gift> ForRank(int rank) =>
        Ranks.FirstOrDefault(bracket => rank <= bracket.UpToRank)?.Gifts ?? [];

    /// <summary>
    /// Gives the gift of each step reached, not just the highest.
    /// </summary>
    public IEnumerable<Gift> ForGroupScore(int score) =>
        GroupScores.Where(step => step.Score <= score).Select(step => step.Gift);

    void IJsonOnDeserialized.OnDeserialized()
    {
        var gifts = Welcome.Concat(Comeback).Concat(Campaign)
            .Concat(GroupScores.Select(step => step.Gift))
            .Concat(Ranks.SelectMany(bracket => bracket.Gifts));
        // The pattern also fails for a null gift.
        Require(gifts.All(gift => gift is { Type: > 0, Count: > 0 }), "Every gift needs a type and a count above 0.");
        Require(ComebackAfterDays > 0, "comeback_after_days must be above 0.");
        Require(
            GroupScores.Length == GroupScoreSteps && Ascends(GroupScores.Select(step => step.Score)),
            $"group_scores must hold {GroupScoreSteps} rising scores.");
        Require(Ascends(Ranks.Select(bracket => bracket.UpToRank)), "ranks must rise.");
        // CouponBox indexes Coupons by occasion with no fallback, so a gap would throw there.
        Require(Enum.GetValues<Occasion>().All(Coupons.ContainsKey), "coupons must cover every occasion.");
    }

    /// <summary>
    /// Pairs each number with its predecessor, starting from 0: 3, 5 gives (0, 3) and (3, 5) and
    /// passes, while a leading 0 or a repeat fails.
    /// </summary>
    private static bool Ascends(IEnumerable<int> numbers) =>
        numbers.Prepend(0).Zip(numbers).All(pair => pair.First < pair.Second);

    private static void Require(bool condition, string rule)
    {
        if (!condition)
            throw new JsonException(rule);
    }

    internal sealed record GroupScoreStep(int Score, Gift Gift);

    internal sealed record RankBracket(int UpToRank, Gift[] Gifts);

    /// <param name="ValidDays">How long the coupon keeps. Without it, for ever.</param>
    internal sealed record CouponTerms(string En, string Ja, string Zhtw, string Pt, string Es, int? ValidDays = null);
}
