using Dapper;

namespace Vantry.Server;

/// <summary>Paid openings of the daily event.</summary>
internal static class DailyEventEndpoints
{
    public static void Map(ApiRoutes api)
    {
        api.Get("event/daily", Read);
        api.Post<OpenRequest, OpenReply>("event/daily/open", Open);
    }

    private static DailyEventReply Read(ApiCall call) => new(
        call.Now,
        call.Db.ExecuteScalar<long>("SELECT daily_opened_at FROM account WHERE id = @UserId", new { call.UserId }));

    private static OpenReply Open(ApiCall call, OpenRequest request)
    {
        // Any weekday's price will do: the day is that of the player's time zone, which the server does not know.
        var price = request.VirtualCurrencyAmount;
        ApiException.ThrowUnless(call.Content.Tables.IsDailyEventPrice(price), ApiError.WrongPrice);
        var balance = Wallet.Debit(call, price);

        // The game honours an opening whose reply was lost only if it is later than the last one it knows.
        var openedAt = call.Db.ExecuteScalar<long>(
            """
            UPDATE account SET daily_opened_at = MAX(daily_opened_at + 1, @Now) WHERE id = @UserId
            RETURNING daily_opened_at
            """,
            new { call.UserId, call.Now });
        return new OpenReply(openedAt, balance);
    }

    internal sealed record DailyEventReply(long Now, long OpenedAt);

    internal sealed record OpenRequest(int VirtualCurrencyAmount);

    internal sealed record OpenReply(long OpenedAt, GemBalance VirtualCurrency);
}
