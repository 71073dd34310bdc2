/*
 * Feeds hand-made SDL events to the input feed and reads the result from App.Input after one frame
 * of a headless host. Report does both, so a "went down" flag seen by a test belongs to the last
 * event reported.
 */
using SDL;

namespace Vantry.Desktop.Tests;

public sealed class InputFeedTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LeftButtonPressesAtPixelsFromTheLowerLeft()
    {
        const SDL_EventType Down = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        Report(new() { button = new() { type = Down, button = 3 } });
        Assert.Empty(App.Input.Touches);

        Report(new() { button = new() { type = Down, button = 1, x = 100, y = 10 } });
        Assert.True(App.Input.PointerWentDown);
        // At a density of 2 the point (100, 10) is pixel (200, 20) from the upper left. With y
        // counted from the bottom of a screen 720 pixels high, that becomes 700.
        Assert.Equal(new Vector2(200, 700), App.Input.PointerPosition);
    }

    [Theory]
    [InlineData(2_000_000, false)]
    [InlineData(90_000_000, true)]
    public void ReplayedClickIsDroppedButADoubleClickIsNot(ulong nanosecondsLater, bool arrives)
    {
        const SDL_EventType Down = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        Report(new() { button = new() { type = Down, button = 1, clicks = 1 } });
        Report(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button = 1, timestamp = 5 } });
        // SDL stamps events in nanoseconds: a press 2 ms after the release is dropped, one 90 ms
        // after it counts.
        Report(new() { button = new() { type = Down, button = 1, clicks = 2, timestamp = 5 + nanosecondsLater } });

        // The first press cannot satisfy this, as its frame has passed.
        Assert.Equal(arrives, App.Input.PointerWentDown);
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, Key.Escape, true)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, Key.Escape, false)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, true, Key.Backspace, true)]
    public void OnlyEditingKeysRepeat(SDL_Keycode code, bool repeat, Key key, bool arrives)
    {
        Report(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code, repeat = repeat } });

        Assert.Equal(arrives, App.Input.WentDown(key));
    }

    private void Report(SDL_Event e)
    {
        // The event goes in before the step, so that this very frame sees it.
        InputFeed.Report(e, pixelDensity: 2);
        _host.Step();
    }
}
