/*
 * Runs the shared monkey journey on a save that is far along. Advance builds spots, moves their
 * residents in and stocks up materials and coins; gems are earned afterwards, and all is saved
 * before the monkey's first action.
 */
namespace Vantry.Journeys.Safety;

/// <summary>A monkey on a well-advanced save: many spots built, residents, materials, coins and gems.</summary>
public sealed class AdvancedPlayerMonkeyJourneys : MonkeyJourney
{
    private const int BuiltSpots = 5;
    private const int Coins = 20000;
    private const int Gems = 3000;
    private const int Materials = 40;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void An_advanced_player_at_random_always_finds_the_way_home(int seed) => Run(seed, player =>
    {
        player.EnterTownAdvanced(Advance);
        player.EarnGems(Gems);
        UserData.Instance.Save();
    });

    private static void Advance(UserData user)
    {
        var master = MasterData.Instance;
        // Sorted before the cut, so the spots built are the five lowest in order among those that
        // may be built.
        var spots = master.Spot.Array.Where(spot => spot is { IsNormalData: true, disable_build: 0 })
            .OrderBy(spot => spot.order).Take(BuiltSpots);
        foreach (var spot in spots)
        {
            user.SpotData.SetSpotLevel(spot.id, 2);
            // A resident_id of 0 means that the spot brings nobody, and a resident already there
            // is not added twice.
            if (spot.resident_id != 0 && !user.Resident.Exist(spot.resident_id))
                user.Resident.AddResident(spot.resident_id, unlockDefaultcostume: true);
        }

        foreach (var material in master.BuildingMaterial.Array)
            user.AddItem(ItemType.BuildingMaterial, material.id, Materials);
        user.AddItem(ItemType.Coin, 0, Coins);
    }
}
