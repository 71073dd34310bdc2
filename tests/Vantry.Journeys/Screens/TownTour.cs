/*
 * Visits the town's menus in one language per case, on a save that Speak stocks for building and
 * for the decoration editor. The parts run in order on that same save, returning to the town
 * between them, and building comes first because its new resident has to be greeted before other
 * buttons are tapped. The clock moves only in the last part, since that changes which limited
 * event is running. Faults in labels are reported together by AssertAllFit.
 */
namespace Vantry.Journeys.Screens;

/// <summary>
/// The town's own screens: building and the new resident it brings, challenges, the collection, the decoration
/// editor, the events hub and the gift box with what it hands over.
/// </summary>
public sealed class TownTour : ScreenTour
{
    public TownTour()
        : base(firstScreen: 61)
    {
    }

    private const int Timber = 1;
    private const int Bench = 2;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_town_screens_speak_the_language(string language)
    {
        Speak(language, user =>
        {
            // The coins and the timber are for building the first row of the spots' list below.
            user.AddItem(ItemType.Coin, 0, 250);
            user.AddItem(ItemType.BuildingMaterial, Timber, 3);
            user.DecoData.Grant(Bench);
            // The tutorial is first set to a step and then moved on from it, so these two calls
            // must keep their order.
            user.DecoData.SetTutorialToFirstDeco();
            user.DecoData.TutorialNext();
        });
        Player.EnterTown();

        Player.Tap<MapUI>("mp_build");
        Check<BuildFacility>("build_spots");
        Player.Tap<BuildFacility>("bu_tab_facility");
        Check<BuildFacility>("build_facilities");
        // The facilities were looked at last, so the list goes back to spots before a row is
        // picked.
        Player.Tap<BuildFacility>("bu_tab_spot");
        var rows = Player.See<BuildFacility>().Node.FindAllInChildren<BuildFacilityCell>();
        // Rows are matched by their place in the data, and Single fails the test if row 0 is
        // missing or doubled.
        Host.Tap(rows.Single(row => row.DataIndex == 0).Node.Walk().First(node => node.Name == "Build"));
        Check<BuildFacilityConfirm>("build_confirm");
        Player.Tap<BuildFacilityConfirm>("Build");
        Check<MapResidentEncounterWindow>("new_resident");
        // Player's own method closes the greetings without looking them over, unlike the tour's
        // SettleInTown(name) used near the end.
        Player.SettleInTown();

        Player.Tap<MapUI>("mp_challenge");
        Check<Challenge>("challenges");
        foreach (var tab in new[] { "cg_tab_daily", "cg_tab_weekly", "cg_tab_total" })
        {
            Player.Tap<Challenge>(tab);
            // Skips the seven characters of "cg_tab_", so "cg_tab_daily" gives "challenges_daily".
            Check<Challenge>("challenges_" + tab[7..]);
        }

        Player.Tap<Challenge>("Hint");
        Check<ChallengeHintWindow>("challenge_hint");
        Player.PressBack();
        Player.See<Challenge>();
        LeaveToTown();

        Player.Tap<MapUI>("mp_collection");
        Check<Collection>("collection_resident");
        // The collection opens on its residents, looked over just above, so only the other three
        // tabs are tapped.
        foreach (var tab in new[] { "rs_tab_deco", "rs_tab_hint", "rs_tab_costume" })
        {
            Player.Tap<Collection>(tab);
            Check<Collection>("collection_" + tab[7..]);
        }

        LeaveToTown();

        Player.Tap<MapUI>("mp_deco");
        Player.See<DecoEditView>();
        Look("deco_editor");
        Player.Tap<DecoEditView>("deco_edit_close");
        Player.See<MapUI>();

        Player.Tap<MapUI>("mp_event");
        Check<LimitedEvent>("events");
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Check<LimitedEvent>("events_daily");
        Player.Tap<LimitedEvent>("ev_special_tab");
        Check<LimitedEvent>("events_limited");
        // The save was given no spot key, so Play brings up the key shortage instead of a puzzle.
        Player.Tap<SpotDetail>("Play");
        Check<SpotKeyShortage>("events_key_shortage");
        Player.PressBack();
        Player.See<LimitedEvent>();
        Player.Tap<LimitedEvent>("ev_ranking_tab");
        Check<WeeklyRanking>("events_ranking");
        LeaveToTown();

        Player.Tap<MapUI>("mp_coupon");
        Check<Coupon>("gift_box");
        // The popup can be at rest before its list has a source, and receiving is tapped only once
        // the gifts are there.
        Player.WaitFor("the gifts", () => Player.See<Coupon>().View.Scroller.Source is not null);
        Player.Tap<Coupon>("cpn_receive_all");
        Check<CommonPopup>("gift_box_receive_all");
        Player.Accept();
        Check<CouponReceivedPopup>("gift_box_received");
        LeaveToTown();

        // A week on, the limited event is a decoration event.
        Host.Time.Advance(TimeSpan.FromDays(6));
        // The town is entered anew after the clock has moved, and the SettleInTown that follows
        // waits for the transition and looks over whatever greets the player.
        GlobalCanvas.Transition(SceneName.Map);
        SettleInTown("week_on");
        Player.Tap<MapUI>("mp_event");
        Check<LimitedEventDeco>("events_deco");
        LeaveToTown();
        AssertAllFit();
    }
}
