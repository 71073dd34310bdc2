namespace Vantry.Journeys.Resilience;

/// <summary>
/// The game killed at some frame of a puzzle, a gem purchase or a download always opens again, and no gem is lost or
/// granted twice.
/// </summary>
public sealed class KilledJourneys : TownJourney
{
    private const string Pack480 = "$6.99";
    private const int PackGems = 480;
    private const string PackProduct = "vantry.gems_480";

    public enum Moment
    {
        Puzzle,
        Purchase,
        Download,
    }

    /// <summary>
    /// Frames into the moment: the first frames, the middle of things, and near their end. A purchase is over within
    /// about 45 frames and a download within about 160, so each is killed only where it is still under way.
    /// </summary>
    public static TheoryData<Moment, int> Cases => TroubleCases.Pick<Moment, int>(Enum.GetValues<Moment>(), FramesInto);

    private static int[] FramesInto(Moment moment) => moment switch
    {
        Moment.Puzzle => [1, 3, 8, 20, 45, 90, 160, 300, 500],
        Moment.Purchase => [1, 3, 8, 14, 20, 30],
        _ => [1, 3, 8, 20, 45, 90, 120],
    };

    private static string Scenery => AssetBundleName.GetPuzzleBackground(TeaRoom);

    private string PendingPurchases => Player.Journey.Game.PathOf("store", "pending.json");

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_opens_again_with_every_gem_and_purchase_counted_once(Moment moment, int frames)
    {
        var gems = Player.ServerGems();
        if (moment == Moment.Purchase)
            Player.OpenGemShop();
        if (moment == Moment.Download)
            Player.OutdatePackage(Scenery);

        var killed = Player.KillAfterFrames(frames, moment switch
        {
            Moment.Puzzle => PlayOnce,
            Moment.Purchase => BuyPack,
            _ => () => Player.EnterPuzzle(StageId),
        });
        Assert.True(killed, $"The {moment} was over before {frames} frames.");

        // The store keeps a purchase that it charged for until the game confirms it.
        var charged = File.Exists(PendingPurchases)
            && File.ReadAllText(PendingPurchases).Contains(PackProduct, StringComparison.Ordinal);
        Player.EnterTown();
        var owed = Player.ServerGems();
        Assert.Equal(owed, Gems);
        if (moment == Moment.Purchase)
            Assert.True(owed == gems + PackGems || (owed == gems && !charged), $"{gems} gems became {owed}.");
        else
            Assert.True(owed >= gems, $"{gems} gems became {owed}.");

        // Nothing is granted a second time, and the game plays on.
        CrashAndReturn();
        Assert.Equal((owed, owed), (Player.ServerGems(), Gems));
        PlayOnce();
        Assert.Equal(Player.ServerGems(), Gems);
        Assert.Single(Directory.GetFiles(Player.Journey.Game.PathOf("packages"), Scenery + "-*"));
    }

    private void BuyPack()
    {
        Player.TapGemShopRow(Pack480);
        Player.BuyInStore();
        Player.Accept();
    }

    private void PlayOnce()
    {
        Player.EnterPuzzle(StageId);
        Player.FindEveryTarget();
        Player.FinishResult();
        WaitForTown();
        Player.SettleInTown();
    }
}
