namespace Vantry.Game;

/// <summary>What this device knows of the player's account.</summary>
public enum AccountState
{
    /// <summary>The player is new.</summary>
    None,

    /// <summary>The save holds an account that can log in.</summary>
    Valid,

    /// <summary>The save or the credential store cannot be opened, so there may well be an account.</summary>
    Unavailable,
}
