/*
 * Edits the town's decorations as a player would: OpenEditor enters from the HUD, OpenArea picks a
 * place and Choose previews a decoration in it. A preview lives in the area's EditDeco, while
 * CurrentDeco and the saved data change on confirming. Unlock prepares decorations through the
 * user's data and must come before the editor is opened, since it revisits the town. One journey
 * follows the guided tutorial instead, where the navigator takes the confirming and closing taps.
 */
namespace Vantry.Journeys;

/// <summary>Choosing the town's decorations, with the garden, where the bench stands from the start.</summary>
public sealed class DecoEditorJourneys : TownJourney
{
    private const int Well = 1;
    private const int Garden = 2;
    private const int Bench = 2;
    private const int ParasolTable = 9;
    private const int Birdbath = 28;

    /// <summary>
    /// Looked up on every access, so it finds the presenter of the present scene even after a
    /// revisit or restart.
    /// </summary>
    private static DecoEditPresenter Editor => Player.InScene<DecoEditPresenter>();

    private static DecoEditView View => Editor.View;

    private static MapDeco Decos => Editor.MapDeco!;

    private static DecoArea Area(int areaId) => Decos.GetDecoArea(areaId)!;

    /// <summary>The mark of new decorations on the HUD, a dot whose number stays hidden.</summary>
    private static Node NewDecosBadge => MainUI.GetDecoButton().Node.Walk(includeHidden: true).First(node => node.Name == "Badge");

    private static bool ResidentsShow => Town.ResidentManager.Residents.Values.Any(resident => resident.Node.IsActive);

    [Fact]
    public void An_unlocked_decoration_placed_in_the_editor_is_there_after_a_restart()
    {
        Unlock(ParasolTable);
        Assert.True(NewDecosBadge.IsActive);
        // The plain walk leaves out hidden nodes and finds no label; the walk with hidden nodes
        // finds the count of 1.
        Assert.DoesNotContain(NewDecosBadge.Walk(), node => node.Find<Label>() is not null);
        Assert.Contains(NewDecosBadge.Walk(includeHidden: true), node => node.Find<Label>()?.Text == "1");
        OpenEditor();
        Assert.True(MainUI.IsHidden);
        Assert.False(ResidentsShow);
        Assert.All(Decos.Areas, area => Assert.Equal(DecoArea.Mode.Selectable, area.CurrentMode));

        Player.Tap<DecoEditView>("deco_edit_new");
        Player.WaitFor("the garden to be edited", () => Area(Garden).CurrentMode == DecoArea.Mode.Edit);
        // The shortcut for new decorations selects the garden with the bench that stands there,
        // not the new parasol table, which must still be chosen.
        Assert.Equal((Garden, Bench), Editor.Selected);
        Assert.Equal(DecoArea.Mode.Selectable, Area(Well).CurrentMode);
        Choose(ParasolTable);
        Assert.Equal(ParasolTable, Area(Garden).EditDeco?.DecoId);
        Player.Tap<DecoEditView>("deco_edit_confirm");
        Player.Tap<DecoEditView>("deco_edit_close");
        Player.See<MapUI>();
        Assert.False(MainUI.IsHidden);
        Assert.True(ResidentsShow);
        Assert.False(NewDecosBadge.ActiveSelf);

        // The restart shows that the choice was saved, and not just displayed: both the data and
        // the town must have it.
        Player.Restart();
        Player.EnterTown();
        Assert.Equal(ParasolTable, User.DecoData.GetDecoForArea(Garden));
        Player.WaitFor("the parasol table", () => Area(Garden).CurrentDeco?.DecoId == ParasolTable);
    }

    [Fact]
    public void A_locked_decoration_can_be_previewed_but_not_confirmed_and_the_back_key_puts_the_old_one_back()
    {
        OpenEditor();
        OpenArea(Garden);
        Choose(Birdbath);
        // The birdbath was never granted, so the tips on how to get it take the place of the
        // confirm button.
        Assert.True(Part("Tips").IsActive);
        Assert.False(Part("deco_edit_confirm").IsActive);
        Assert.Contains(LimitedEventUtil.GetDecoGetDescription(Birdbath, out _), Player.Read<DecoEditView>());

        Player.PressBack();
        Player.See<MapUI>();
        Assert.False(GlobalCanvas.UIStack.HasUI);
        Assert.False(View.Node.IsActive);
        Assert.False(MainUI.IsHidden);
        // Leaving drops the preview altogether: the bench stands again, no EditDeco remains and
        // the saved choice is untouched.
        Assert.Equal(Bench, Area(Garden).CurrentDeco?.DecoId);
        Assert.Null(Area(Garden).EditDeco);
        Assert.Equal(Bench, User.DecoData.GetDecoForArea(Garden));
        AssertFreeToPlay();
    }

    [Fact]
    public void Looking_for_tickets_leaves_the_editor_for_the_spot_that_drops_them()
    {
        OpenEditor();
        OpenArea(Garden);
        Choose(ParasolTable);
        Player.Tap<DecoEditView>("deco_edit_collect");

        Player.WaitFor("the arrow over the tea room", () =>
            Town.Spots[TeaRoom].Node.FindInChildren<MapSpotArrow>() is not null);
        Assert.False(View.Node.IsActive);
        Assert.False(MainUI.IsHidden);
    }

    [Fact]
    public void The_first_decoration_is_placed_only_where_and_as_the_arrows_lead()
    {
        // Both are granted so that the birdbath is refused later for not being the guided choice,
        // rather than for being locked.
        User.DecoData.Grant(ParasolTable);
        User.DecoData.Grant(Birdbath);
        User.DecoData.SetTutorialToFirstDeco();
        User.Save();
        Revisit();
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_1_desc"), Player.Accept());
        Player.Tap<UINavigator>("mp_deco");
        Player.WaitFor("the guide over the garden", () => Decos.GuideArrow.IsActive);
        Assert.Equal((Garden, ParasolTable), Editor.Guide);

        TapInTown(Area(Well));
        Host.StepSeconds(1);
        // A tap on an area other than the guided one selects nothing, which reads as (0, 0).
        Assert.Equal((0, 0), Editor.Selected);
        Player.Tap<DecoEditView>("deco_edit_close");
        Host.StepSeconds(1);
        // Closing is refused as well while the guide still waits for its placement.
        Assert.True(View.Node.IsActive);

        OpenArea(Garden);
        Choose(Birdbath);
        // The wrong decoration brings up no navigator; choosing the parasol table does, and the
        // next taps go through it.
        Assert.False(GlobalCanvas.UIStack.HasUI);
        Choose(ParasolTable);
        Player.Tap<UINavigator>("deco_edit_confirm");
        Player.Tap<UINavigator>("deco_edit_close");
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_2_desc"), Player.Accept());

        Assert.True(User.DecoData.IsTutorial(DecoTutorialProgress.Finish));
        Assert.Equal(ParasolTable, User.DecoData.GetDecoForArea(Garden));
        Assert.False(MainUI.IsHidden);
        AssertFreeToPlay();
    }

    /// <summary>
    /// Pairs of area and decoration at different places in the town, as the side on which the
    /// bubble finds room depends on where the preview lies.
    /// </summary>
    [Theory]
    [InlineData(Well, 10)]
    [InlineData(Well, 27)]
    [InlineData(Garden, 31)]
    [InlineData(7, 40)]
    public void The_bubble_of_a_locked_decoration_leaves_the_previewed_one_in_sight(int areaId, int decoId)
    {
        OpenEditor();
        OpenArea(areaId);
        Choose(decoId);
        Player.WaitFor("the preview", () => Area(areaId).EditDeco?.DecoId == decoId);
        Host.StepSeconds(0.5);

        var bubble = ((RectNode)Part("Tips")).ScreenRect;
        var preview = OnScreen(Area(areaId).EditDeco!.Node);
        // The bubble must end left of the preview or begin right of it. With a preview from 300 to
        // 400, a bubble from 100 to 300 passes, as touching edges are allowed, and one ending at
        // 301 fails.
        Assert.True(bubble.Max.X <= preview.X || bubble.X >= preview.Max.X, $"{bubble} covers {preview}");
        Assert.InRange(bubble.X, 0, App.Screen.Width);
        Assert.InRange(bubble.Max.X, 0, App.Screen.Width);
    }

    /// <summary>
    /// Projects the lower and upper corner of each sprite's bounds to the screen and returns the
    /// rectangle around them all. Nodes without a sprite are passed over; a decoration with no
    /// sprite at all makes Min throw.
    /// </summary>
    private static Rect OnScreen(Node deco)
    {
        var corners = deco.Walk().Select(node => node.Find<SpriteRenderer>()).NotNull()
            .SelectMany(sprite => new[] { sprite.Bounds.Min, sprite.Bounds.Max })
            .Select(Camera.Main!.WorldToScreen).ToList();
        return Rect.FromCorners(
            new Vector2(corners.Min(p => p.X), corners.Min(p => p.Y)), new Vector2(corners.Max(p => p.X), corners.Max(p => p.Y)));
    }

    /// <summary>
    /// Hidden parts are searched too, so a test can assert that one is inactive. A name that does
    /// not exist throws instead of passing for hidden.
    /// </summary>
    private static Node Part(string name) => View.Node.Walk(includeHidden: true).First(node => node.Name == name);

    /// <summary>
    /// Grants the decoration and moves the tutorial one step beyond the first decoration; left at
    /// that step, the next visit would start the guided placement. Saving and revisiting let the
    /// town take up the new state.
    /// </summary>
    private void Unlock(int decoId)
    {
        User.DecoData.Grant(decoId);
        User.DecoData.SetTutorialToFirstDeco();
        User.DecoData.TutorialNext();
        User.Save();
        Revisit();
        Player.SettleInTown();
    }

    /// <summary>
    /// Unlocks the bench if decorations are not yet available. After an earlier Unlock this is
    /// skipped, and the state that the test prepared stays as it is.
    /// </summary>
    private void OpenEditor()
    {
        if (!User.DecoData.Available())
            Unlock(Bench);
        Player.Tap<MapUI>("mp_deco");
        Player.See<DecoEditView>();
    }

    private void OpenArea(int areaId)
    {
        TapInTown(Area(areaId));
        // Both conditions are needed: cells alone could still belong to an area opened before.
        Player.WaitFor("the menu of the area", () => View.Cells.Count > 0 && Editor.Selected.AreaId == areaId);
        Player.See<DecoEditView>();
    }

    /// <summary>
    /// Single demands exactly one cell for the decoration. The half second lets the preview appear
    /// before the caller looks at it.
    /// </summary>
    private void Choose(int decoId)
    {
        Player.Tap(View.Cells.Single(cell => cell.Id == decoId));
        Host.StepSeconds(0.5);
    }
}
