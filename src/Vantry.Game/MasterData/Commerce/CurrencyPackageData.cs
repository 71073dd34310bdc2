namespace Vantry.Game;

/// <summary>A limited offer sold through one store product.</summary>
public sealed record CurrencyPackageData : IDatatableRecord
{
    public static string Name => "currency_package";

    public int id { get; init; }

    public int order { get; init; }

    public int currency_id { get; init; }

    /// <summary>Only rows with 0 are offered.</summary>
    public int promotion { get; init; }

    public int required_level { get; init; }

    /// <summary>Seconds that the offer stays open; 0 or less for no end.</summary>
    public int duration { get; init; }

    /// <summary>How often it can be bought.</summary>
    public int count { get; init; }

    /// <summary>Ids of <see cref="ItemData"/> rows.</summary>
    public IReadOnlyList<int> contents { get; init => field = value ?? []; } = [];

    /// <summary>Anything but 0 marks a costume package.</summary>
    public int costume { get; init; }
}
