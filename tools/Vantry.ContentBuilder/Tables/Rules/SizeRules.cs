/*
 * Checks that the tables hold enough content, and enough variety, for a whole game. Check is a
 * list of minimums, each passed to AtLeast with the rows that count towards it, and of enums whose
 * values must all be in use, passed to OneOfEach. IsFull and Picture define which spots count and
 * when two of them look the same.
 */
namespace Vantry.ContentBuilder;

/// <summary>The least that makes a whole game.</summary>
internal sealed class SizeRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    public override void Check()
    {
        // A lookup gives an empty sequence for a type that has no spots, so the minimums below
        // fail normally and no exception is thrown.
        var spots = All<SpotData>().ToLookup(spot => spot.type);
        // IsFull filters before the pictures are counted, so a thin spot cannot take the place of
        // a full one with the same background. Ten full spots on seven backgrounds count as 7 and
        // fail.
        AtLeast(
            8,
            spots[SpotType.Normal].Where(IsFull).DistinctBy(Picture),
            "town spots with a picture, 5 levels and 3 layouts");
        AtLeast(2, spots[SpotType.Limited].DistinctBy(Picture), "pictures for limited spots");
        AtLeast(1, spots[SpotType.Limited].Where(spot => spot.reward_type == 1), "limited spot with hint items");
        // Leaves out reward_type 1, so a hint spot that also has a resident does not satisfy this
        // rule.
        AtLeast(
            1,
            spots[SpotType.Limited].Where(spot => spot is { reward_type: not 1, resident_id: > 0 }),
            "limited spot with a resident");
        AtLeast(2, spots[SpotType.Weekly].DistinctBy(Picture), "pictures for daily spots");

        OneOfEach<ResidentData, SupportType>(row => Tables.Get<ResidentSupportData>(row.support_id).type);
        AtLeast(6, All<CostumeData>(), "costumes");
        // Counting the facilities numbered 2 counts each kind once, however many more it has.
        AtLeast(3, All<ProductionFacilityData>().Where(row => row.facility_number == 2), "kinds of two facilities");

        AtLeast(40, All<DecoData>(), "decorations");
        AtLeast(8, All<DecoData>().DistinctBy(deco => deco.area_id), "areas");
        AtLeast(8, All<DecoData>().Where(deco => deco.motion > 0), "decorations with a motion");
        AtLeast(4, All<DecoData>().Where(deco => deco.residents.Count > 0), "motions with residents");
        // Adding a value to one of these enums makes the check fail until a row uses it.
        OneOfEach<DecoData, DecoListType>(deco => deco.list_type);

        AtLeast(6, All<HintItemData>(), "hint items");
        AtLeast(8, All<UserIconData>(), "icons");
        AtLeast(30, All<PlayerLevelData>(), "levels");
        AtLeast(40, All<ChallengeData>(), "challenges");
        OneOfEach<ChallengeData, ChallengeType>(challenge => challenge.type);
        OneOfEach<DailyChallengeData, DailyChallengeType>(challenge => challenge.type);
    }

    private static int Picture(SpotData spot) => spot.background_id;

    private bool IsFull(SpotData spot) =>
        Tables.StagesOf(spot).Count() >= 5 && Tables.LayoutsOf(spot).Count() >= 3;

    /// <summary>
    /// The minimum itself is enough: 40 rows satisfy a count of 40, and 39 do not.
    /// </summary>
    private void AtLeast<T>(int count, IEnumerable<T> rows, string what)
        where T : IDatatableRecord => Require<T>(rows.Count() >= count, $"The game has at least {count} {what}.");

    private void OneOfEach<T, TKind>(Func<T, TKind> kind)
        where T : IDatatableRecord
        where TKind : struct, Enum
    {
        // Except removes the values in use and leaves each unused one once, so two unused values
        // give two messages.
        foreach (var unused in Enum.GetValues<TKind>().Except(All<T>().Select(kind)))
            Require<T>(false, $"No row uses the {typeof(TKind).Name} {unused}.");
    }
}
