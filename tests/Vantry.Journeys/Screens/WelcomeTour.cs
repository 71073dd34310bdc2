using System.Text.Json;

namespace Vantry.Journeys.Screens;

/// <summary>
/// What greets a player who comes back to the town: a challenge done, the packages on offer, a ranking's news; and the
/// everyday clothes of a resident who came in costume, once the resident's spot is built.
/// </summary>
public sealed class WelcomeTour : ScreenTour
{
    public WelcomeTour()
        : base(firstScreen: 91)
    {
    }

    private const int Timber = 1;
    private const int Posy = 2;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_greetings_and_a_new_costume_speak_the_language(string language)
    {
        Speak(language, user =>
        {
            user.LotteryTutorialFinished = true;
            UserLatestNewsData.Instance.CurrentLotteryId = LimitedEventUtil.AvailableLotteries().First().id;
            UserLatestNewsData.Instance.Save();
            while (user.Level.CurrentValue < 6)
                user.AddXp(1);
            user.CurrencyPackageData.CheckNewPackage();
            user.Log.PuzzleClearCount.IncrementCount(MasterData.Instance.Challenge.First!.target_id, 1);
            user.AddItem(ItemType.Coin, 0, 250);
            user.AddItem(ItemType.BuildingMaterial, Timber, 3);
            user.Resident.AddResident(Posy, unlockDefaultcostume: false);
        });
        // The server tells of gifts, of a new ranking, of the last one's rewards and of a comeback bonus.
        Player.Wire.Answer("api/home", JsonSerializer.Serialize(new
        {
            now = DateUtil.ServerUnixTime(),
            available_coupon_count = 2,
            ranking_id = UserRankingData.Instance.ranking_id + 1,
            user_rank_rewards_published = true,
            comeback_bonus_published = true,
        }));
        Player.ReachTown();
        SettleInTown("welcome");

        Player.Tap<MapUI>("mp_build");
        var rows = Player.See<BuildFacility>().Node.FindAllInChildren<BuildFacilityCell>();
        Host.Tap(rows.Single(row => row.DataIndex == 0).Node.Walk().First(node => node.Name == "Build"));
        Player.Tap<BuildFacilityConfirm>("Build");
        Check<MapResidentNewCostumeWindow>("new_costume");
        Player.PressBack();
        SettleInTown("built");
        AssertAllFit();
    }
}
