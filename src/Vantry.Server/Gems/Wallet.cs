/*
 * Reads and changes the free and paid gems kept in the account row. Credit and Debit both read the
 * held balance, check the result and hand a whole new balance to Write, so a refused change leaves
 * the row as it was.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>The one place where a player's gems change.</summary>
internal static class Wallet
{
    public static GemBalance Read(ApiCall call)
    {
        var (free, paid) = call.Db.QuerySingle<(int, int)>(
            "SELECT free_gems, paid_gems FROM account WHERE id = @UserId", new { call.UserId });
        return new GemBalance(free, paid);
    }

    public static GemBalance Credit(ApiCall call, int free, int paid = 0)
    {
        var held = Read(call);

        // The game adds the two balances up in 32 bits.
        var total = (long)held.FreeAmount + held.PaidAmount + free + paid;
        // The sum is made in 64 bits so that it cannot wrap before this check.
        ApiException.ThrowUnless(total <= int.MaxValue, ApiError.TooManyGems);
        return Write(call, new GemBalance(held.FreeAmount + free, held.PaidAmount + paid));
    }

    /// <summary>Takes free gems first, and paid ones for the rest.</summary>
    public static GemBalance Debit(ApiCall call, int amount)
    {
        ApiException.ThrowUnless(amount > 0, ApiError.InvalidAmount);
        var held = Read(call);
        // With 30 free and 50 paid gems, a debit of 40 takes 30 free and 10 paid; one of 90 needs
        // 60 paid and is refused.
        var free = Math.Min(amount, held.FreeAmount);
        var paid = amount - free;
        ApiException.ThrowUnless(paid <= held.PaidAmount, ApiError.NotEnoughGems);
        return Write(call, new GemBalance(held.FreeAmount - free, held.PaidAmount - paid));
    }

    /// <summary>
    /// Stores whole balances, not differences, so it relies on the row not changing between the
    /// caller's Read and this update.
    /// </summary>
    private static GemBalance Write(ApiCall call, GemBalance balance)
    {
        call.Db.Execute(
            "UPDATE account SET free_gems = @FreeAmount, paid_gems = @PaidAmount WHERE id = @UserId",
            new { call.UserId, balance.FreeAmount, balance.PaidAmount });
        return balance;
    }
}
