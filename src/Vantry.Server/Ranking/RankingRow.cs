/*
 * Carries one player's line in a season's standings, built by RankingBoard.
 */
namespace Vantry.Server;

internal sealed record RankingRow(int UserId, string UserName, int UserIcon, int UserLevel, int Score);
