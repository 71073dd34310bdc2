namespace Vantry.Services;

/// <summary>What the store tells the player about a product, in the player's own currency.</summary>
public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);
