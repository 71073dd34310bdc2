/*
 * Opens the collection from the HUD, visits its tabs by their text keys and checks a localized
 * text on most of them. The decoration step and the owned costume are put into the user's data
 * first, so that the panels have them when they open.
 */
namespace Vantry.Journeys;

/// <summary>The collection, opened from the HUD, and what its panels lead to in the town.</summary>
public sealed class CollectionJourneys : TownJourney
{
    [Fact]
    public void Every_tab_opens_and_a_costume_put_on_from_the_panel_is_worn_in_town()
    {
        User.DecoData.SetTutorialToFirstDeco();
        User.CostumeData.AddCostume(1);

        Player.Tap<MapUI>("mp_collection");
        Assert.Contains(LocalizeUtil.GetResidentDescription(Peter), Player.Read<Collection>());

        Player.Tap<Collection>("rs_tab_deco");
        Assert.Contains(LocalizedString.Get("deco_all"), Player.Read<Collection>());
        Assert.Contains(LocalizedString.Get("deco_placed"), Player.Read<Collection>());

        Player.Tap<Collection>("rs_tab_hint");
        Assert.Contains(LocalizedString.Get("rs_hint_all_locked"), Player.Read<Collection>());

        Player.Tap<Collection>("rs_tab_costume");
        Player.Tap<Collection>("costume_put_on");
        // Putting the costume on takes effect some frames after the tap, so the user's data is
        // awaited before the town is settled and checked for leftover windows.
        Player.WaitFor("the costume", () => User.Resident.GetResident(Peter)!.CurrentCostume == 1);
        Player.SettleInTown();
        Assert.False(GlobalCanvas.UIStack.HasUI);
        AssertFreeToPlay();
    }
}
