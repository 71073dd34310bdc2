/*
 * Carries one row of the currency table, looked up by id; a type missing from the JSON reads as 0,
 * neither Normal nor Package.
 */
namespace Vantry.Game;

/// <summary>A store product that brings gems.</summary>
public sealed record CurrencyData : IDatatableRecord
{
    public static string Name => "currency";

    public int id { get; init; }

    public int order { get; init; }

    public string? product_id { get; init; }

    public VirtualCurrencySellType type { get; init; }

    public int paid { get; init; }

    public int free { get; init; }

    public int total { get; init; }
}
