/*
 * Tests AddUINavigator, which deactivates a button and pushes a group with a copy of it and an
 * arrow. Tapping the copy or pressing back removes the group, activates the button again and then
 * runs the callback. The tests compare the copy with the real button in place, size and effect.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class NavigatorTests : CanvasTest
{
    /// <summary>
    /// Looked up in the top group at each use, so it is valid only while the navigator is on top.
    /// </summary>
    private static Button Copy => Groups.Top.Node.GetInChildren<Button>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_copy_or_the_back_key_gives_the_button_back_and_then_calls(bool tap)
    {
        var button = PrimaryButton("go").Anchored(Anchor.Bottom);
        button.Clicked += Note("real");
        Host.Spawn(ScreenCanvas(button).Node);
        Host.Step();

        // Notes the button's state at the moment of the call, which proves that the button is back
        // first. "real" must not appear, as the copy does not run the button's own handler.
        GlobalCanvas.AddUINavigator(button, () => Notes.Add($"active {button.Node.IsActive}"));
        Assert.False(button.Node.IsActive);
        TapCorner();
        if (tap)
            Host.Tap(Copy);
        else
            Host.PressBack();
        Settle();

        Assert.Equal(["active True"], Notes);
        AssertSceneIsFree();
    }

    [Fact]
    public void The_copy_holds_the_buttons_place_in_its_row_also_after_a_resize()
    {
        var (button, neighbour) = (PrimaryButton("go"), SecondaryButton("other"));
        Host.Spawn(ScreenCanvas(Row(neighbour, button).Anchored(Anchor.BottomRight, -40, 40)).Node);
        Host.Step();
        GlobalCanvas.AddUINavigator(button, null, keepWorldPosition: true);

        App.Screen.Resize(1500, 600, 96);
        Host.Step(3);
        // Taken before the answer, because the copy goes with its group. The neighbour's unchanged
        // rectangle shows that the row kept the gap while the button was away.
        var (copyAt, neighbourAt) = (Copy.RectNode.ScreenRect, neighbour.RectNode.ScreenRect);
        Answer(Copy);

        Assert.Equal(0, Vector2.Distance(copyAt.Min, button.RectNode.ScreenRect.Min), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(copyAt.Max, button.RectNode.ScreenRect.Max), tolerance: 0.1);
        Assert.Equal(neighbourAt, neighbour.RectNode.ScreenRect);
    }

    /// <summary>
    /// x and y lead from the copy to the arrow, with y pointing up. At the bottom corners the arrow
    /// sits above the copy, towards the middle of the screen; at the top right it sits below and is
    /// flipped by a Y scale of -1.
    /// </summary>
    [Theory]
    [InlineData(Anchor.BottomLeft, "LeftArrow", 100, 50, 1)]
    [InlineData(Anchor.BottomRight, "RightArrow", -100, 50, 1)]
    [InlineData(Anchor.TopRight, "RightArrow", -150, -80, -1)]
    public void One_arrow_points_at_the_copy_from_where_there_is_room(
        Anchor corner, string name, float x, float y, float flip)
    {
        var button = Icon(100).Size(200, 100).CenteredOn(corner).AsButton();
        Host.Spawn(ScreenCanvas(button).Node);

        GlobalCanvas.AddUINavigator(button, null);

        var arrow = Groups.Top.Node.Walk().Single(node => node.Name.EndsWith("Arrow", StringComparison.Ordinal));
        Assert.Equal((name, flip), (arrow.Name, arrow.LocalScale.Y));
        Assert.Equal(new Vector2(x, y), arrow.LocalPosition - Copy.Node.LocalPosition);
    }
}
