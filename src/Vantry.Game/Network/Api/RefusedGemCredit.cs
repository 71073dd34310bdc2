namespace Vantry.Game;

/// <summary>
/// Found gems that the server will not credit. Beyond what a hand-over can hold they never will be, so they are let
/// go; beyond the account's allowance they will be later, so they wait in the save, and this run of the game sends
/// them no more. Either way the rest of the rewards are handed over and play goes on.
/// </summary>
public static class RefusedGemCredit
{
    private const int TooLarge = 25;
    private const int AllowanceSpent = 26;

    private static readonly PerRun<bool> s_isWaiting = new();

    /// <summary>Whether the waiting gems are to be kept until the game is started again.</summary>
    public static bool IsWaiting => s_isWaiting.Value;

    /// <summary>Settles a credit that failed.</summary>
    /// <returns>Whether the server refused it for good, rather than failing or being out of reach.</returns>
    public static bool Settle(ApiRequest request, int amount)
    {
        switch (request.ErrorCode)
        {
            case TooLarge:
                UserData.Instance.DroppedItem.RemoveGem(amount);
                UserData.Instance.Save();
                return true;
            case AllowanceSpent:
                s_isWaiting.Value = true;
                return true;
            default:
                return false;
        }
    }
}
