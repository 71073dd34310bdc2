/*
 * Enters a puzzle whose background package is out of date and checks what gets downloaded, where a
 * failed or cut reply leads, and how a dependency named only by the new descriptor is fetched. The
 * base class first brings the player to the town, then the constructor here makes the package due.
 * Tests that need trouble set it up on the wire before the transition, because the requests go out
 * during it.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Vantry.Journeys;

public sealed class PuzzleDownloadJourneys : PuzzleJourney
{
    private const string Scenery = "level_background_1-";

    public PuzzleDownloadJourneys() => Player.OutdatePackage(AssetBundleName.GetPuzzleBackground(TeaRoom));

    [Fact]
    public void Only_what_is_due_is_downloaded_and_the_screen_goes_with_the_loading_view()
    {
        Player.EnterPuzzle(StageId);

        Assert.NotEmpty(Player.Wire.Files);
        Assert.All(Player.Wire.Files, file => Assert.StartsWith(Scenery, file));
        // The list is worked out again after entry, so an empty result means the finished download
        // is no longer counted as due.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dependency_that_the_new_version_brings_is_downloaded_after_it(bool arrives)
    {
        const string dependency = "resident_stand_9";
        Player.OutdatePackage(dependency);
        // The real reply is fetched and only its dependency entry is replaced, so the game can
        // learn of the extra package only by reading this descriptor.
        Player.Wire.Spoil(Scenery, async (_, forward, aborted) =>
        {
            var reply = await forward();
            var descriptor = JsonNode.Parse(await reply.Content.ReadAsStringAsync(aborted))!;
            descriptor["dependency"] = new JsonArray(dependency);
            reply.Content = new StringContent(descriptor.ToJsonString());
            return reply;
        });
        if (!arrives)
            Player.Wire.Answer(dependency, "", HttpStatusCode.NotFound);

        GlobalCanvas.TransitionToPuzzle(StageId, eventId: 0);

        if (arrives)
            Player.WaitForPlay();
        else
            Assert.Contains(LocalizedString.Get("ad_error_body"), Player.Accept());
        // Cutting at the first dash turns a name such as level_background_1-abc into
        // level_background_1, and repeated requests collapse into one. The order of first requests
        // remains, so this also checks that the scenery came before its dependency.
        Assert.Equal(["level_background_1", dependency], Player.Wire.Files.Select(it => it.Split('-')[0]).Distinct());
        // After a failure only the dependency is still due; the scenery that did arrive is not
        // asked for again.
        Assert.Equal(
            arrives ? [] : [dependency],
            PuzzleAssetDownloadPresenter.CreateEssentialManifestList().Select(due => due.AssetBundleName));
    }
}
