namespace Vantry.Game;

/// <summary>A kind of ticket toward a decoration. The server sends no such table, so the store holds none.</summary>
public sealed record DecoTicketData : IDatatableRecord
{
    public static string Name => "deco_ticket";

    public int id { get; init; }
}
