/*
 * Finds the campaign running now, then looks for the player's stored achievement of it. Only when
 * there is none does it record one and issue the reward as coupons through CouponBox.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>Rewards a player, once for each campaign, for reaching its level.</summary>
internal static class CampaignEndpoints
{
    public static void Map(ApiRoutes api) =>
        api.Post<EmptyMessage, AchieveReply>("campaign/achieve", (call, _) => Achieve(call));

    private static AchieveReply Achieve(ApiCall call)
    {
        // Both ends of a campaign's time count as running, and the first matching row wins.
        var campaign = call.Content.Tables.CampaignAt(call.Now) ?? throw new ApiException(ApiError.NoCampaignRunning);
        var achievement = new { call.UserId, campaign.Id, call.Now };
        var earlier = call.Db.ExecuteScalar<long?>(
            "SELECT achieved_at FROM campaign_achievement WHERE user_id = @UserId AND campaign_id = @Id", achievement);
        // A repeated call gets the first time back and no second coupon.
        if (earlier is { } achievedAt)
            return new AchieveReply(achievedAt);

        call.Db.Execute(
            "INSERT INTO campaign_achievement (user_id, campaign_id, achieved_at) VALUES (@UserId, @Id, @Now)",
            achievement);
        CouponBox.Issue(call, Occasion.Campaign, call.Content.Rewards.Campaign);
        return new AchieveReply(call.Now);
    }

    internal sealed record AchieveReply(long AchievedAt);
}
