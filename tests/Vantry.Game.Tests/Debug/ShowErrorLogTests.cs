/*
 * Tests the on-screen error console, which collects errors from the app's log and shows itself
 * when one arrives. Messages are queued and become entries in the console's own update, so the
 * tests step the host between logging and looking. Closing only hides the window, and the console
 * stays ready for the next error.
 */
using Microsoft.Extensions.Logging;

namespace Vantry.Game.Tests;

public sealed class ShowErrorLogTests : DebugTest
{
    private readonly ShowErrorLog _console;

    public ShowErrorLogTests()
    {
        // Every test here logs errors on purpose, so the host is told to expect them before the
        // first one.
        Host.Log.ExpectErrors = true;
        _console = ShowErrorLog.Template.Instantiate();
        Host.Step();
    }

    [Fact]
    public void Only_errors_and_exceptions_are_recorded_each_with_its_stack_and_each_shows_the_console()
    {
        App.Log.LogWarning("Only a warning.");
        Host.Step();
        Assert.Equal((false, 0), (_console.IsVisible, _console.Entries.Count));
        Assert.False(Shows(_console, "Window"));

        App.Log.LogError("The bakery burned down.");
        App.Report(Thrown("The well ran dry."));
        Host.Step();

        Assert.True(_console.IsVisible && Shows(_console, "Window"));
        // A logged error carries the stack of the code that logged it, while a reported exception
        // keeps the stack of where it was thrown, hence the method name in the second.
        Assert.Collection(
            _console.Entries,
            entry => Assert.StartsWith($"The bakery burned down.\n   at {typeof(ShowErrorLogTests).FullName}", entry),
            entry => Assert.StartsWith($"The well ran dry.\n   at {typeof(ShowErrorLogTests).FullName}.{nameof(Thrown)}", entry));
        // Entries contain a line break between message and stack, which separates them from the
        // window's other texts.
        Assert.Equal(_console.Entries, TextsOf(_console).Where(text => text.Contains('\n')));
    }

    [Fact]
    public void Clear_empties_the_list_and_an_error_after_close_brings_the_console_back()
    {
        App.Log.LogError("First.");
        Host.Step();
        Tap(_console, "Clear");
        // Clearing leaves the console open; only Close hides it.
        Assert.Equal((true, 0), (_console.IsVisible, _console.Entries.Count));
        Assert.DoesNotContain(_console.Node.Walk(), node => node.Name == "Entry");

        Tap(_console, "Close");
        Assert.False(_console.IsVisible || Shows(_console, "Window"));

        App.Log.LogError("Second.");
        Host.Step();
        Assert.True(_console.IsVisible);
        Assert.Single(_console.Entries);
    }

    [Fact]
    public void The_window_can_be_dragged_about_and_keeps_its_place()
    {
        App.Log.LogError("Look.");
        Host.Step();
        var start = _console.WindowRect;
        var title = ((RectNode)Part(_console, "Title")).ScreenRect.Center;

        Host.Drag(title, title - new Vector2(0, 100));
        Host.Step(3);

        Assert.True(_console.WindowRect.Y < start.Y);
        // The window starts with no offset, so the distance it has moved equals its anchored
        // position.
        Assert.Equal(_console.WindowRect.Min - start.Min, ((RectNode)Part(_console, "Window")).AnchoredPosition);
    }

    [Fact]
    public void Messages_from_another_thread_wait_for_the_console_s_own_update()
    {
        // Taken on the test's own thread, because the current app is kept in a thread-static field
        // and the worker would not see it.
        var log = App.Log;
        var worker = new Thread(() => log.LogError("From afar."));
        worker.Start();
        // After the join the message has certainly been logged, so an empty list means it is
        // waiting, not late.
        worker.Join();
        Assert.Empty(_console.Entries);

        Host.Step();
        Assert.StartsWith("From afar.\n", Assert.Single(_console.Entries));
    }

    /// <summary>
    /// Throws and catches because an exception that is only constructed has no stack trace.
    /// </summary>
    private static InvalidOperationException Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
