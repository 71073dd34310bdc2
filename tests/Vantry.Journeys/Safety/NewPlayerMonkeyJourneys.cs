namespace Vantry.Journeys.Safety;

/// <summary>A monkey on a new save, from the title, through the tutorial by chance or not.</summary>
public sealed class NewPlayerMonkeyJourneys : MonkeyJourney
{
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_new_player_at_random_always_finds_the_way_home(int seed) => Run(seed, _ => { });
}
