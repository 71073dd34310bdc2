/*
 * Serves a player's gem balance, credits gems found in play and takes gems that are spent. A
 * credit must pass a limit on its own size and then a time-based allowance before Wallet adds it
 * as free gems. A spend is stored under the transaction id in its request, so that a repeated
 * request is answered without a second debit. The newest stored id can be read back to learn which
 * spend was recorded last.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>Reading, earning and spending gems.</summary>
internal static class GemEndpoints
{
    // Gems found in play are the only ones that the game reports. Purchases and coupons are credited by the server.
    private const int DropIncrement = 4;
    private const int LongestTransactionId = 64;

    /// <summary>
    /// Numbers run on from 1, so Gacha is 8, and 0 is refused by the Enum.IsDefined check in Spend.
    /// They are stored in the spend table, so reordering the members would change what existing
    /// rows mean.
    /// </summary>
    internal enum SpendPurpose
    {
        Debug = 1,
        BoosterLoupe,
        BoosterClock,
        RecoverHeart,
        BuyCoin,
        OpenDailyEvent,
        BuyPackage,
        Gacha,
    }

    public static void Map(ApiRoutes api)
    {
        api.Get("virtual_currency/list", call => new BalanceReply(Wallet.Read(call)));
        api.Post<CreditRequest, BalanceReply>("virtual_currency/increment", Credit);
        api.Post<SpendRequest, SpendReply>("virtual_currency/decrement", Spend);
        api.Get("virtual_currency/restore_transaction", LastSpend);
    }

    private static BalanceReply Credit(ApiCall call, CreditRequest request)
    {
        ApiException.ThrowUnless(request.IncrementType == DropIncrement, ApiError.CreditRefused);
        // Without this, a negative amount would pass both upper limits below and lower the
        // balance.
        ApiException.ThrowUnless(request.Amount > 0, ApiError.InvalidAmount);
        var bounds = call.Content.GemBounds;
        ApiException.ThrowUnless(request.Amount <= bounds.HandOver, ApiError.CreditTooLarge);
        TakeFromAllowance(call, bounds, request.Amount);
        return new BalanceReply(Wallet.Credit(call, request.Amount));
    }

    /// <summary>
    /// The allowance regains a day's budget in a day, up to a few days' worth. It is kept as the time at which it is
    /// full again; each credit moves that time on by whole seconds, rounded up.
    /// </summary>
    private static void TakeFromAllowance(ApiCall call, GemBounds bounds, int amount)
    {
        var refilledAt = call.Db.ExecuteScalar<long?>(
            "SELECT refilled_at FROM gem_allowance WHERE user_id = @UserId", new { call.UserId }) ?? call.Now;
        // Turns the seconds until the allowance is full into gems not yet regained. With a Day of
        // 1000 the allowance is 3000; if it is full again in 43200 seconds, 500 are owed and at
        // most 2500 can be credited.
        var owed = Math.Max(0, refilledAt - call.Now) * bounds.Day / GemBounds.SecondsPerDay;
        ApiException.ThrowUnless(amount <= bounds.Allowance - owed, ApiError.CreditAllowanceSpent);

        // With a Day of 1000, one gem is worth 86.4 seconds, rounded up to 87. Rounded down to 86,
        // it would read back above as 0 gems owed.
        var worth = ((amount * (long)GemBounds.SecondsPerDay) + bounds.Day - 1) / bounds.Day;
        // Counting from now when the stored time has passed keeps idle time from saving up more
        // than a full allowance.
        refilledAt = Math.Max(refilledAt, call.Now) + worth;
        call.Db.Execute(
            """
            INSERT INTO gem_allowance (user_id, refilled_at) VALUES (@UserId, @refilledAt)
            ON CONFLICT (user_id) DO UPDATE SET refilled_at = excluded.refilled_at
            """,
            new { call.UserId, refilledAt });
    }

    private static SpendReply Spend(ApiCall call, SpendRequest request)
    {
        var (amount, purpose, id) = request;
        ApiException.ThrowUnless(
            id.Length is > 0 and <= LongestTransactionId && Enum.IsDefined(purpose), ApiError.MalformedRequest);

        var spend = new { call.UserId, call.Now, id, amount, purpose };
        var earlier = call.Db.QuerySingleOrDefault<(int Amount, SpendPurpose Purpose)?>(
            "SELECT amount, purpose FROM spend WHERE user_id = @UserId AND transaction_id = @id", spend);
        // A repeat gets the present balance, not the one just after the first spend. The same id
        // with another amount or purpose is refused as a different spend.
        if (earlier is not null)
        {
            ApiException.ThrowUnless(earlier == (amount, purpose), ApiError.TransactionIdTaken);
            return new SpendReply(id, Wallet.Read(call));
        }

        // Debit throws when gems fall short, before the row is written, so a refused spend does
        // not use up its id.
        var balance = Wallet.Debit(call, amount);
        call.Db.Execute(
            """
            INSERT INTO spend (user_id, transaction_id, amount, purpose, spent_at)
            VALUES (@UserId, @id, @amount, @purpose, @Now)
            """,
            spend);
        return new SpendReply(id, balance);
    }

    private static LastSpendReply LastSpend(ApiCall call) => new(
        call.Db.ExecuteScalar<string>(
            "SELECT transaction_id FROM spend WHERE user_id = @UserId ORDER BY id DESC LIMIT 1", new { call.UserId })
        ?? "");

    internal sealed record BalanceReply(GemBalance VirtualCurrency);

    internal sealed record CreditRequest(int Amount, int IncrementType);

    internal sealed record SpendRequest(int Amount, SpendPurpose DecrementType, string TransactionId);

    internal sealed record SpendReply(string TransactionId, GemBalance VirtualCurrency);

    internal sealed record LastSpendReply(string TransactionId);
}
