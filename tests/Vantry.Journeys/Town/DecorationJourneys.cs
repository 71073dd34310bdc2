/*
 * Watches decorations play their motion, after a tap or by themselves. PlaceAndRevisit writes the
 * placements into the user's data and reloads the town. A motion with a resident borrows him: his
 * AI stops and he fades out until it ends. The timing of the motions without a tap comes from
 * intervals in the master data.
 */
namespace Vantry.Journeys;

/// <summary>The decorations of the town, which move when tapped and now and then by themselves.</summary>
public sealed class DecorationJourneys : TownJourney
{
    private const int ParasolTable = 9;
    private const int WaterWheel = 17;

    private static MapDeco Decos => Player.InScene<MapDeco>();

    private static MapResident PeterOnMap => Town.ResidentManager.GetResident(Peter)!;

    [Fact]
    public void A_tapped_decoration_borrows_its_resident_and_gives_him_back_walking()
    {
        var table = PlaceAndRevisit((2, ParasolTable));
        var peter = PeterOnMap;
        // Peter must be walking and visible first, or the checks that he is taken away would prove
        // nothing.
        Player.WaitFor("Peter to walk", () => peter is { EnableAI: true, Node.ActiveSelf: true });

        TapInTown(Decos.GetDecoArea(2)!);
        Assert.True(table.PlayingAnimation);
        Assert.Equal((false, true), (peter.EnableAI, peter.Popup.ForceHidden));
        Host.StepSeconds(1);
        Assert.Equal(0, peter.Renderer.Color.A);

        Player.WaitFor("the motion to end", () => !table.PlayingAnimation);
        Assert.Equal((true, false), (peter.EnableAI, peter.Popup.ForceHidden));
        // His AI is back as soon as the motion ends, but fading in takes longer and is awaited on
        // its own.
        Player.WaitFor("Peter to be seen again", () => peter.Renderer is { Enabled: true, Color.A: 1 });
    }

    [Fact]
    public void Only_decorations_that_move_with_residents_move_by_themselves()
    {
        var table = PlaceAndRevisit((2, ParasolTable), (4, WaterWheel));
        var wheel = Decos.GetDecoArea(4)!.CurrentDeco!;
        Assert.Equal([2], Decos.AnimationDecos.Select(area => area.AreaId));
        // Moves Peter's last assignment back by a whole interval, so that he is due at once.
        PeterOnMap.LastAssignedTime -= MasterData.Instance.Constant.resident_auto_input_interval;

        Player.WaitFor("the table to move by itself", () => table.PlayingAnimation);
        Assert.False(wheel.PlayingAnimation);

        Player.WaitFor("the motion to end", () => !table.PlayingAnimation);
        // The decoration's own interval passes, but Peter's time is not moved back again, so no
        // second motion is expected.
        Host.StepSeconds(MasterData.Instance.Constant.deco_auto_input_interval + 1);
        Assert.False(table.PlayingAnimation);
    }

    /// <summary>
    /// Returns the decoration of the first placement, so the one under test must come first; with
    /// no placements the index would throw.
    /// </summary>
    private DecoAsset PlaceAndRevisit(params (int AreaId, int DecoId)[] placements)
    {
        foreach (var (areaId, decoId) in placements)
            User.DecoData.SetDecoToArea(areaId, decoId);
        User.Save();
        Revisit();
        Player.SettleInTown();
        return Decos.GetDecoArea(placements[0].AreaId)!.CurrentDeco!;
    }
}
