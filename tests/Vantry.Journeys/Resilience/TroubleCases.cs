namespace Vantry.Journeys.Resilience;

/// <summary>
/// Chooses the cases of trouble to play. By default one case of each kind, picked by a seed, so that a run stays short;
/// VANTRY_TROUBLE_SEEDS=all plays every case, and a number there picks another seed.
/// </summary>
public static class TroubleCases
{
    private const string Variable = "VANTRY_TROUBLE_SEEDS";
    private const int DefaultSeed = 18;

    private static string Setting => Environment.GetEnvironmentVariable(Variable) ?? "";

    /// <summary>Whether every case is to be played.</summary>
    public static bool PlaysAll => Setting == "all";

    /// <summary>The seed that picks cases and moments when not every case is played.</summary>
    public static int Seed => int.TryParse(Setting, out var seed) ? seed : DefaultSeed;

    /// <summary>Every case, or one of each kind, where the kind is a case's first value.</summary>
    public static TheoryData<TKind, TCase> Pick<TKind, TCase>(IEnumerable<TKind> kinds, IReadOnlyList<TCase> cases) =>
        Pick(kinds, _ => cases);

    /// <summary>Every case, or one of each kind, where each kind has cases of its own.</summary>
    public static TheoryData<TKind, TCase> Pick<TKind, TCase>(
        IEnumerable<TKind> kinds, Func<TKind, IReadOnlyList<TCase>> casesOf)
    {
        var random = new Random(Seed);
        TheoryData<TKind, TCase> picked = [];
        foreach (var kind in kinds)
        {
            var cases = casesOf(kind);
            foreach (var chosen in PlaysAll ? cases : [cases[random.Next(cases.Count)]])
                picked.Add(kind, chosen);
        }

        return picked;
    }
}
