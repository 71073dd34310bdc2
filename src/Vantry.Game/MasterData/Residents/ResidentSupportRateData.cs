namespace Vantry.Game;

/// <summary>The extra chance of a support that the residents' points buy.</summary>
public sealed record ResidentSupportRateData : IDatatableRecord
{
    public static string Name => "resident_support_rate";

    public int id { get; init; }

    /// <summary>The least total of support points that earns the rate.</summary>
    public int point { get; init; }

    /// <summary>Per mille.</summary>
    public int rate { get; init; }
}
