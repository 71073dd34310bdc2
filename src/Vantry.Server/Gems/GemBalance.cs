/*
 * Holds a player's free and paid gems as separate counts.
 */
namespace Vantry.Server;

internal sealed record GemBalance(int FreeAmount, int PaidAmount);
