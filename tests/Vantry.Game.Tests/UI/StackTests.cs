/*
 * Tests the stack of UI groups: depth, callbacks, blocked input, and how showing, hiding and
 * popping interact. Callbacks write to the shared Notes list, so its order is the order of events
 * across groups and stack. Two kinds of group are used: s_popup, a bare window with a close
 * button, and Sample, a screen whose view closes by way of an event and a presenter. Destruction
 * is checked only after the host has stepped or settled.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

public sealed class StackTests : CanvasTest
{
    private static readonly Template<UIGroupWindow> s_popup =
        new(() => Popup<UIGroupWindow>(600, _ => Column(CloseButton().GoesBack())));

    [Fact]
    public void Groups_are_ordered_by_depth_and_announce_themselves_before_the_stack_does()
    {
        // The count is the one after the change: the first push gives +1 and the last pop -0.
        Groups.OnStackPushed = (count, type) => Notes.Add($"+{count} {type.Name}");
        Groups.OnStackPopped = (count, type) => Notes.Add($"-{count} {type.Name}");
        var kept = Compose<UIGroup>(_ => FullCanvas());
        (kept.OnPushedToStack, kept.OnPoppedFromStack) = (Note("pushed"), Note("popped"));

        var popup = Groups.PushPrefab(s_popup);
        Groups.Push(kept, shouldDestroyOnPop: false);
        // Depth grows by ten for each group, counted from the base sorting order.
        Assert.Equal([10, 20], [DepthOf(popup), DepthOf(kept)]);
        Groups.Pop();
        Groups.Pop();
        // The stack is already empty here; this pop must neither fail nor add a note.
        Groups.Pop();
        Host.Step();

        // The group's own note comes before the stack's both ways. The popup has no "pushed" or
        // "popped" because only the kept group was given those handlers.
        Assert.Equal(["+1 UIGroupWindow", "pushed", "+2 UIGroup", "popped", "-1 UIGroup", "-0 UIGroupWindow"], Notes);
        Assert.Equal((false, true), (popup.IsAlive(), kept.IsAlive()));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "top bottom")]
    public void Clearing_destroys_every_group_without_a_stack_event(bool invokeCallback, string expected)
    {
        Groups.OnStackPopped = (_, _) => Notes.Add("stack");
        // Asks to be kept on a pop, yet Clear destroys it all the same.
        Groups.Push(s_popup.Build(), shouldDestroyOnPop: false).OnPoppedFromStack = Note("bottom");
        var top = Groups.PushPrefab(s_popup);
        top.OnPoppedFromStack = Note("top");
        top.Show();

        // With callbacks on, the groups are told from the top down; "stack" must not appear in
        // either case.
        Groups.Clear(invokeCallback);
        Host.Step();

        Assert.Equal(expected, string.Join(' ', Notes));
        AssertSceneIsFree();
    }

    [Fact]
    public void Even_an_empty_group_keeps_taps_and_the_back_key_from_all_below_it()
    {
        GlobalCanvas.RegisterOnBackHandler(Note("back"));
        var message = GlobalCanvas.OpenMessage("", "text");
        // This group holds only a full canvas, so nothing in it could handle a tap or the back key
        // itself.
        Groups.PushPrefab(new Template<UIGroup>(() => Compose<UIGroup>(_ => FullCanvas())));
        Settle();

        Host.Tap(message.OkButton.RectNode.ScreenRect.Center);
        Host.PressBack();
        Settle();

        Assert.Equal(2, Groups.UICount);
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_popup_drops_a_hide_while_it_shows_and_runs_at_the_smooth_rate()
    {
        var popup = Groups.PushPrefab(s_popup);
        (popup.OnPreShow, popup.OnPostShow) = (Note("showing"), Note("shown"));
        (popup.OnPreHide, popup.OnPoppedFromStack) = (Note("hiding"), Note("popped"));

        popup.Show();
        // Pressed while the show is running, so it is dropped for good: no "hiding" follows even
        // after settling.
        Host.PressBack();
        Assert.Equal(Constant.SmoothFPS, App.Clock.TargetFrameRate);
        Settle();
        Assert.Equal(["showing", "shown"], Notes);
        // Once the popup rests, the same way out works, and it hides before it is popped.
        Answer(popup.Node.GetInChildren<Button>());

        Assert.Equal(["showing", "shown", "hiding", "popped"], Notes);
        AssertSceneIsFree();
    }

    [Theory]
    [InlineData("window")]
    [InlineData("message")]
    [InlineData("screen")]
    public void A_finished_hide_removes_the_group_that_hid_and_not_one_pushed_meanwhile(string kind)
    {
        if (kind == "window")
            Groups.PushPrefab(s_popup).Show();
        else if (kind == "message")
            GlobalCanvas.OpenMessage("", "first");
        else
            Groups.PushPrefab(Sample.Template).View.Show();
        var hidden = Groups.Top;
        Settle();

        Host.PressBack();
        // Pushed while the first group is still hiding. If the end of the hide simply popped the
        // top, this message would go instead.
        var late = GlobalCanvas.OpenMessage("", "late", Note("ok"));
        Settle();

        Assert.False(hidden.IsAlive());
        // The late message was second in the stack and moves down to the first depth, 10, once the
        // hidden group is gone.
        Assert.Equal(10, DepthOf(late));
        Answer(late.OkButton);
        Assert.Equal(["ok"], Notes);
        AssertSceneIsFree();
    }

    /// <summary>
    /// A forced hide drops "shown" and empties the stack. An unforced one is ignored, so the show
    /// completes and the group stays.
    /// </summary>
    [Theory]
    [InlineData(true, "hiding hidden", 0)]
    [InlineData(false, "shown", 1)]
    public void Only_a_forced_hide_cuts_the_show_of_a_view_short(bool force, string expected, int groupsLeft)
    {
        var view = Groups.PushPrefab(Sample.Template).View;
        (view.OnPostShow, view.OnPreHide) = (Note("shown"), Note("hiding"));
        // Added, not assigned, so that handlers already on the view keep working.
        view.OnPostHide += Note("hidden");
        view.Show();
        Host.Step(2);

        view.Hide(force);
        // The second call must not repeat any note.
        view.Hide(force);
        Settle();

        Assert.Equal((expected, groupsLeft), (string.Join(' ', Notes), Groups.UICount));
    }

    [Fact]
    public void A_screen_closes_from_its_view_by_way_of_its_event_and_presenter()
    {
        Groups.PushPrefab(Sample.Template).View.Show();
        Settle();

        // The tap beside the window raises the back event, the presenter answers by hiding the
        // view, and the finished hide removes the group.
        TapCorner();
        Settle();

        Assert.Empty(Notes);
        AssertSceneIsFree();
    }

    [Fact]
    public void Nobody_waits_for_ever_on_an_animator_that_is_destroyed()
    {
        var popup = Groups.PushPrefab(s_popup);
        popup.Show();
        Host.Step(2);
        var wait = new WaitUntilAnimationFinished(popup.Animator);
        Assert.True(wait.KeepWaiting);

        Groups.Pop();
        Host.Step();

        // A routine yielding on this wait would otherwise hang, since the destroyed animator can
        // no longer reach the end of its state.
        Assert.False(wait.KeepWaiting);
    }

    private static int DepthOf(UIGroup group) => group.Canvas.SortingOrder - Groups.BaseSortingOrder;

    private sealed class Sample : ScreenGroup<SamplePresenter, Window, BaseEvent>
    {
        public static readonly Template<Sample> Template =
            TemplateOf<Sample>(new(() => Popup<Window>(600, _ => Column(Body())).GoesBackOnTapBeside()));
    }

    /// <summary>
    /// Connects the back event to the view; without this handler a tap beside the window would
    /// raise the event and close nothing.
    /// </summary>
    private sealed class SamplePresenter : Presenter<Window, BaseEvent>
    {
        protected override void OnCreate() => Event.OnBack += () => View.Hide();
    }
}
