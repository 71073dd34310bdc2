using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Vantry.Testing;

/// <summary>
/// Runs the engine without a window, on a clock that moves only when a test steps it. Anything logged as an error
/// fails the test. The app belongs to the thread that made the host, so tests that use one are synchronous.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly TemporaryFolder _dataFolder = new();
    private readonly HostOptions _options;
    private App _app;

    public HeadlessHost(HostOptions? options = null)
    {
        _options = options ?? new HostOptions();
        Time = new FakeTimeProvider(_options.StartTime);
        Time.SetLocalTimeZone(_options.TimeZone);
        Network = new TestNetwork(Time);
        _app = NewApp();
    }

    public FakeTimeProvider Time { get; }

    public TestLog Log { get; } = new();

    public TestNetwork Network { get; }

    public string DataDirectory => _dataFolder.Path;

    public bool QuitRequested => _app.QuitRequested;

    /// <summary>Runs before each frame; a test that throws here stops the game between two frames.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>The application version that the next run reports.</summary>
    public string AppVersion { get; set; } = "1.0.0";

    /// <summary>Puts a detached node into the active scene.</summary>
    public T Spawn<T>(T node)
        where T : Node
    {
        App.Scenes.Active.Root.AddChild(node);
        Log.ThrowIfFailed();
        return node;
    }

    public void Launch(IGame game)
    {
        _app.Launch(game);
        Log.ThrowIfFailed();
    }

    /// <summary>Runs frames, each as long as the target frame rate makes it. The clock holds for requests.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Network.Settle();
            Time.Advance(TimeSpan.FromSeconds(1.0 / App.Clock.TargetFrameRate));
            Network.Settle();
            BeforeFrame?.Invoke();
            _app.RunFrame();
            Log.ThrowIfFailed();
        }
    }

    /// <summary>Runs frames until about that much real time has passed.</summary>
    public void StepSeconds(double seconds)
    {
        var end = App.Clock.RealTime + seconds;
        while (App.Clock.RealTime + (0.5 / App.Clock.TargetFrameRate) < end)
            Step();
    }

    /// <summary>Runs frames until a condition holds, and fails if it does not in time.</summary>
    public void StepUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var deadline = App.Clock.RealTime + withinSeconds;
        while (!condition())
        {
            if (App.Clock.RealTime > deadline)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s of play.");
            Step();
        }
    }

    public void SetInBackground(bool inBackground)
    {
        _app.SetInBackground(inBackground);
        Log.ThrowIfFailed();
    }

    /// <summary>Closes the app and opens a new one on the same data folder and clock.</summary>
    public void Restart()
    {
        _app.Dispose();
        _app = NewApp();
        Log.ThrowIfFailed();
    }

    /// <summary>Restarts without running any quit or destroy hook, as after a crash.</summary>
    public void KillAndRestart()
    {
        _app.Abort();
        Restart();
    }

    /// <summary>Draws the present state. Drawing is slow here, so only frames that are looked at are drawn.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(App.Screen.Width, App.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { Canvas = canvas };
        Draw(painter);
        return bitmap;
    }

    public void Draw(Painter painter)
    {
        _app.Draw(painter);
        Log.ThrowIfFailed();
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _app.Dispose();
        _dataFolder.Dispose();
        Log.ThrowIfFailed();
    }

    private App NewApp() => new(new AppOptions
    {
        DataDirectory = DataDirectory,
        ResourceDirectory = _options.ResourceDirectory,
        Screen = new Screen(_options.Width, _options.Height),
        Device = new DeviceInfo(
            AppVersion, "com.tovami_games.vantry", "Headless", "Headless", new CultureInfo(_options.Culture)),
        Log = Log,
        Time = Time,
        RandomSeed = _options.RandomSeed,
        WebInterceptor = Network.CreateHandler(),
    });
}
