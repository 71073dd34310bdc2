namespace Vantry.Services;

/// <summary>How the game answers a reported purchase.</summary>
public enum PurchaseAnswer
{
    /// <summary>Delivered: the store forgets the purchase.</summary>
    Complete,

    /// <summary>The store keeps the purchase, and reports it again at its next start, until it is confirmed.</summary>
    Pending,
}
