using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Vantry.Desktop;
using Vantry.Game;
using Vantry.Services;
using Window = Vantry.Desktop.Window;

namespace Vantry.Benchmarks;

/// <summary>
/// The real game in the window, on one data folder, started as the program starts it. It runs frame after frame as
/// fast as it can and is driven through the same input calls as the window's events.
/// </summary>
internal sealed class GameSeat(Window window, GameSettings settings, string dataFolder, ILogger log) : IDisposable
{
    private const double PatienceSeconds = 180;

    private WindowHost? _host;

    public WindowHost Host => _host ?? throw new InvalidOperationException("The game has not been launched.");

    public Window Window => window;

    /// <summary>Whether the title shows and answers taps.</summary>
    public static bool IsAtTitle => IsSettled(SceneName.Title) && App.Scenes.Active.Root.FindInChildren<TitleView>() is not null;

    /// <summary>Whether a scene is up, with no loading or transition left and no window on it.</summary>
    public static bool IsSettled(string scene) =>
        GlobalCanvas.IsCurrentScene(scene) && !GlobalCanvas.IsTransitioning && !GlobalCanvas.ExistLoading()
        && !GlobalCanvas.IsBlocking;

    public void Launch()
    {
        _host = new WindowHost(window, dataFolder, log);
        _host.Launch(new VantryGame(settings, PlatformServices.CreateLocal()));
    }

    /// <summary>Closes the game as a player would and opens it again on the same folder.</summary>
    public void Restart()
    {
        _host?.Dispose();
        Launch();
    }

    /// <summary>Runs one frame and gives its time.</summary>
    public TimeSpan Frame()
    {
        var start = Stopwatch.GetTimestamp();
        Host.RunFrame();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Runs frames until a condition holds, and gives each frame's time.</summary>
    /// <exception cref="TimeoutException">It never does.</exception>
    public List<TimeSpan> RunUntil(string what, Func<bool> condition)
    {
        List<TimeSpan> frames = [];
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > PatienceSeconds)
                throw new TimeoutException($"Waited in vain for {what}.");
            frames.Add(Frame());
        }

        return frames;
    }

    public void RunSeconds(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
            Frame();
    }

    /// <summary>Presses and lets go at a point of the screen, a frame each.</summary>
    public void Tap(Vector2 screenPoint)
    {
        App.Input.MoveMouse(screenPoint);
        App.Input.PressMouse();
        Frame();
        App.Input.ReleaseMouse();
        Frame();
    }

    public void Tap(RectNode node) => Tap(node.ScreenRect.Center);

    public void PressBack()
    {
        App.Input.PressKey(Key.Escape);
        Frame();
    }

    public void Dispose() => _host?.Dispose();
}
