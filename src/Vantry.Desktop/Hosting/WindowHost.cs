using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>Runs the engine in a window. Disposing it runs the game's quit and destroy hooks.</summary>
public sealed class WindowHost : IDisposable
{
    private const int BackgroundWakeMilliseconds = 200;

    private readonly Window _window;
    private readonly App _app;
    private readonly Painter _painter;
    private readonly AudioDevice? _audio;
    private readonly PosixSignalRegistration[] _signals;
    private readonly FramePacer _pacer = new(TimeProvider.System, time => SDL_DelayNS((ulong)time.TotalNanoseconds));
    private volatile bool _closing;
    private bool _inBackground;

    /// <summary>Starts an app on the calling thread, which must be the one that opened the window.</summary>
    public WindowHost(Window window, string dataDirectory, ILogger log)
    {
        _window = window;
        _app = new App(new AppOptions
        {
            DataDirectory = dataDirectory,
            ResourceDirectory = Path.Combine(AppContext.BaseDirectory, "content", "builtin"),
            Screen = window.Screen,
            Device = ThisDevice.Describe(),
            Log = log,
            ReleaseMemory = () => _ = HeapTuning.Release(),
        });
        _painter = new Painter { Canvas = window.BeginFrame() };
        _audio = AudioDevice.TryOpen(App.Audio, log);

        // Ctrl+C and a shutdown end the game in good order too, so that it saves.
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, Close))];
    }

    /// <summary>False once the player has closed the window or the game has asked to quit.</summary>
    public bool IsRunning => !_closing && !_app.QuitRequested;

    /// <summary>The time spent asleep between frames so far.</summary>
    public TimeSpan Slept => _pacer.Slept;

    /// <summary>How long the latest frame spent in the game's update, before anything was drawn.</summary>
    public TimeSpan LastUpdate { get; private set; }

    public void Launch(IGame game) => _app.Launch(game);

    /// <summary>Launches a game and plays it to its end.</summary>
    public void Run(IGame game)
    {
        Launch(game);
        while (IsRunning)
        {
            RunFrame();
            WaitForNextFrame();
        }
    }

    /// <summary>Takes the window's events, then updates and draws; in the background the game stands still.</summary>
    public void RunFrame()
    {
        TakeEvents();
        if (_inBackground)
            return;

        var start = Stopwatch.GetTimestamp();
        _app.RunFrame();
        LastUpdate = Stopwatch.GetElapsedTime(start);
        _window.SetTextEntryArea(App.Input.TextEntryArea);
        _painter.Canvas = _window.BeginFrame();
        _app.Draw(_painter);
        _window.Present();
    }

    /// <summary>Sleeps for what the game's target frame rate leaves of this frame.</summary>
    public unsafe void WaitForNextFrame()
    {
        if (_inBackground)
            SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
        else
            _pacer.WaitForNextFrame(App.Clock.TargetFrameRate);
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _app.Dispose();
        _painter.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private unsafe void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetInBackground(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetInBackground(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    _window.Measure();
                    break;
                default:
                    InputFeed.Report(e, _window.PixelDensity);
                    break;
            }
        }
    }

    private void SetInBackground(bool inBackground)
    {
        if (inBackground == _inBackground)
            return;

        _inBackground = inBackground;
        _audio?.SetPaused(inBackground);
        _app.SetInBackground(inBackground);
    }

    // A second signal is let through, so that a game that hangs can still be stopped.
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = !_closing;
        _closing = true;
    }
}
