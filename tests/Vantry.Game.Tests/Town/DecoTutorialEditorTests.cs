/*
 * Checks the decoration editor while a tutorial guide ties it to one area and one entry. The
 * constructor grants two decorations, sets the guide to the pair (Garden, ParasolTable) and then
 * opens the editor, so the tests start with the guide in force. They pick the area, choose entries
 * and compare the guide pair, the live placement in User.DecoData and the stored one in Saved.
 */
namespace Vantry.Game.Tests;

/// <summary>The editor in the tutorial, which leads to the parasol table in the garden.</summary>
public sealed class DecoTutorialEditorTests : DecoEditorTest
{
    public DecoTutorialEditorTests()
    {
        User.DecoData.Grant(ParasolTable);
        User.DecoData.Grant(Birdbath);
        Editor.SetTutorialMode(Garden, ParasolTable);
        OpenOn(0);
    }

    /// <summary>
    /// Looked up anew at each use, so the second Answer(Copy) presses the button of whichever UI is
    /// on top by then.
    /// </summary>
    private static Button Copy => Groups.Top.Node.GetInChildren<Button>();

    [Fact]
    public void Only_the_guided_area_opens_and_the_buttons_wait_for_the_arrows()
    {
        Assert.False(Editor.SelectArea(Well));
        Assert.True(Editor.SelectArea(Garden));
        Settle();
        Assert.True(Shows("GuideArrow"));

        Host.Tap(Part("deco_edit_close"));
        Host.Tap(Part("deco_edit_confirm"));
        Settle();
        Assert.True(View.Node.IsActive);
        Assert.Empty(Ends);
        Assert.Equal((Garden, ParasolTable), Editor.Guide);
    }

    [Theory]
    [InlineData(Birdbath)]
    [InlineData(Topiary)]
    public void Another_entry_is_only_previewed_and_cannot_be_placed(int decoId)
    {
        Editor.SelectArea(Garden);
        Settle();
        Choose(decoId);

        Assert.False(Groups.HasUI);
        Assert.True(Shows("GuideArrow"));
        Assert.Equal(Cell(ParasolTable).Node.Position.X, Part("GuideArrow").Position.X, 0.01f);
        if (Shows("deco_edit_confirm"))
            Host.Tap(Part("deco_edit_confirm"));
        // Calling the handler directly shows that the refusal does not depend on the button being
        // hidden or covered.
        Event.OnConfirm!();
        Assert.Equal(Bench, User.DecoData.GetDecoForArea(Garden));
        Assert.Equal((Garden, ParasolTable), Editor.Guide);
    }

    [Fact]
    public void The_guided_entry_is_placed_through_the_arrow_on_confirm_and_the_editor_closed_through_the_next()
    {
        Editor.SelectArea(Garden);
        Settle();
        // Previewing another entry first must not use up the guide or block the guided entry
        // chosen next.
        Choose(Birdbath);
        Choose(ParasolTable);
        Assert.False(Shows("GuideArrow"));
        Assert.IsType<UINavigator>(Groups.Top);

        Answer(Copy);
        Assert.Equal(ParasolTable, User.DecoData.GetDecoForArea(Garden));
        Assert.Equal((0, 0), Editor.Guide);
        Assert.IsType<UINavigator>(Groups.Top);
        // Confirming changes only the live data; the stored placement stays Bench until the second
        // answer closes the editor.
        Assert.Equal(Bench, Saved.GetDecoForArea(Garden));

        Answer(Copy);
        Assert.False(Groups.HasUI);
        Assert.False(View.Node.IsActive);
        Assert.Equal(ParasolTable, Saved.GetDecoForArea(Garden));
        Assert.Equal(["spot 0 event False prizes False gacha False"], Ends);
    }
}
