using System.Net;

namespace Vantry.Journeys;

public sealed class PuzzleDownloadJourneys : PuzzleJourney
{
    private const string Scenery = "level_background_1-";

    /// <summary>Makes the scenery's package out of date.</summary>
    public PuzzleDownloadJourneys()
    {
        var record = UserAssetBundleData.Instance;
        var name = AssetBundleName.GetPuzzleBackground(TeaRoom);
        var older = record.DownloadedAssets[name] with { asset_hash = "0" };
        record.AddDownloadedAssetBundle(record.NewManifests[name], older);
        File.Delete(Directory.GetFiles(Player.Journey.Game.PathOf("packages"), Scenery + "*").Single());
        Player.Wire.Forget();
    }

    [Fact]
    public void Only_what_is_due_is_downloaded_and_the_screen_goes_with_the_loading_view()
    {
        Player.EnterPuzzle(StageId);

        Assert.NotEmpty(Player.Wire.Files);
        Assert.All(Player.Wire.Files, file => Assert.StartsWith(Scenery, file));
        Assert.Empty(PuzzleAssetDownloadPresenter.CreateEssentialManifestList());
        Assert.Null(GlobalCanvas.UIStack.Node.FindInChildren<PuzzleAssetDownload>(includeHidden: true));
    }

    [Fact]
    public void A_failure_can_be_read_and_leads_to_the_title()
    {
        Player.Wire.Answer(Scenery, "", HttpStatusCode.NotFound);
        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);

        Assert.Contains(LocalizedString.Get("ad_error_body"), Player.Accept());
        Player.See<TitleView>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_broken_connection_asks_in_front_of_the_screen(bool retries)
    {
        var manifest = UserAssetBundleData.Instance.NewManifests[AssetBundleName.GetPuzzleBackground(TeaRoom)];
        Player.Wire.Cut(manifest.AssetHash + Wire.End);
        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);

        if (retries)
        {
            Player.Accept();
            Player.WaitForPlay();
        }
        else
        {
            Player.Decline();
            Player.EnterTown();
        }
    }
}
