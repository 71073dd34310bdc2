using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>
/// One run of a game, from launch to quit. The host creates it on the main thread and steps it; game code reaches
/// its services through the static properties.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? s_current;

    private readonly AppOptions _options;
    private readonly LogStream _log;
    private readonly Clock _clock;
    private readonly Screen _screen;
    private readonly RandomSource _random;
    private readonly Dispatcher _dispatcher = new();
    private readonly Input _input = new();
    private readonly Lifecycle _lifecycle = new();
    private readonly RoutineScheduler _routines = new();
    private readonly TweenScheduler _tweens = new();
    private readonly AnimatorScheduler _animators = new();
    private readonly DrawList _drawList = new();
    private readonly SceneDirector _scenes = new();
    private readonly BuiltInResources _resources;
    private readonly AudioMixer _audio = new();
    private readonly Preferences _preferences;
    private readonly WebSession _web;
    private readonly PackageLibrary _packages;
    private readonly PerRunStore _perRun = new();
    private Action<Exception>? _failed;
    private bool _disposed;
    private int _departuresDrawn;
    private int _arrivalsDrawn;
    private Uploads? _uploads;

    /// <summary>Makes this the running app of the calling thread.</summary>
    public App(AppOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("An app is already running on this thread.");

        _options = options;
        _log = new LogStream(options.Log);
        _preferences = new Preferences(options.DataDirectory);
        _web = new WebSession(options.WebInterceptor);
        _packages = new PackageLibrary(options.DataDirectory);
        _clock = new Clock(options.Time);
        _screen = options.Screen;
        _random = new RandomSource(options.RandomSeed);
        _resources = new BuiltInResources(options.ResourceDirectory);
        s_current = this;
    }

    /// <summary>Is told what <see cref="Report"/> logs, in the midst of a frame: a listener only takes note.</summary>
    public static event Action<Exception> Failed
    {
        add => Current._failed += value;
        remove => Current._failed -= value;
    }

    /// <summary>Is told every message of <see cref="Log"/>, at once: a listener only takes note.</summary>
    public static event Action<LogMessage> Logged
    {
        add => Current._log.Received += value;
        remove => Current._log.Received -= value;
    }

    public static Clock Clock => Current._clock;

    public static Screen Screen => Current._screen;

    public static Input Input => Current._input;

    public static RandomSource Random => Current._random;

    public static SceneDirector Scenes => Current._scenes;

    /// <summary>Runs work on the main thread. Read it there, then hand it to the other thread.</summary>
    public static Dispatcher Dispatcher => Current._dispatcher;

    public static BuiltInResources Resources => Current._resources;

    /// <summary>The mixer. Read it on the main thread, then hand it to the audio device.</summary>
    public static AudioMixer Audio => Current._audio;

    public static Preferences Preferences => Current._preferences;

    public static WebSession Web => Current._web;

    public static PackageLibrary Packages => Current._packages;

    public static DeviceInfo Device => Current._options.Device;

    /// <summary>The folder that keeps the player's files between runs.</summary>
    public static string DataDirectory => Current._options.DataDirectory;

    public static ILogger Log => Current._log;

    /// <summary>
    /// Whether the pictures of the scene asked for last, as it showed them before, or the first drawings of pictures
    /// decoded ahead, are still being cut on other threads. A scene that waits for them behind its loading view draws
    /// them without holding up a frame.
    /// </summary>
    public static bool IsCuttingAhead => Current._uploads?.IsCuttingAhead == true;

    /// <summary>Whether the game has asked the host to end the run.</summary>
    public bool QuitRequested { get; private set; }

    internal static Lifecycle Lifecycle => Current._lifecycle;

    internal static Lifecycle? LifecycleIfRunning => s_current?._lifecycle;

    internal static RoutineScheduler Routines => Current._routines;

    internal static TweenScheduler Tweens => Current._tweens;

    internal static AnimatorScheduler Animators => Current._animators;

    internal static PerRunStore PerRun => Current._perRun;

    private static App Current =>
        s_current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>
    /// Gives the system back the memory that a change of scene left behind, as far as the host can. Call it once the
    /// change is over, its loading view gone too; the host does the work beside the frames, holding none up.
    /// </summary>
    public static void ReleaseMemory() => Current._options.ReleaseMemory?.Invoke();

    /// <summary>Logs an exception that ended a hook, routine or callback. The frame goes on.</summary>
    public static void Report(Exception exception)
    {
        Log.LogError(exception, "{Message}", exception.Message);
        Current._failed?.Invoke(exception);
    }

    /// <summary>Runs a callback whose failure must end only itself.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Runs the game's start-up hooks around the loading of its first scene.</summary>
    public void Launch(IGame game)
    {
        Guard(game.BeforeFirstScene);
        _scenes.LoadFirst(game);
        Guard(game.AfterFirstScene);
        _lifecycle.RunStartHooks();
    }

    /// <summary>Advances everything by the time that has passed since the previous frame.</summary>
    public void RunFrame()
    {
        _clock.BeginFrame();
        _dispatcher.Drain();
        _scenes.AdvanceLoading();

        while (_clock.TakeFixedStep())
            _lifecycle.Broadcast(Hook.FixedUpdate);

        _input.Update();
        _lifecycle.Broadcast(Hook.Update);
        _animators.TakeTransitions();
        _routines.Resume();
        _tweens.Advance();
        _animators.Advance();
        _lifecycle.Broadcast(Hook.LateUpdate);
        _lifecycle.EndFrame();
        _animators.EndFrame();

        // After destruction, so that what has just gone leaves no gap in the frame that is drawn next.
        Layout.RefreshAll(_scenes);
        _audio.Update();
    }

    /// <summary>Draws every loaded scene.</summary>
    public void Draw(Painter painter)
    {
        // While the scene asked for is built, and the one it replaces still shows.
        _uploads = painter.Uploads;
        if (_scenes.Arrivals != _arrivalsDrawn)
        {
            _arrivalsDrawn = _scenes.Arrivals;
            painter.CutAhead(_scenes.Arriving!);
        }

        // Before the scene that came draws anything, so that the pictures of the one that went are never beside its.
        if (_scenes.Departures != _departuresDrawn)
        {
            _departuresDrawn = _scenes.Departures;
            painter.LetGoOfScenesGone(_scenes.LoadedSpan);
        }

        _drawList.Collect(_scenes);
        _drawList.Draw(painter);
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetInBackground(bool inBackground) =>
        _lifecycle.Broadcast(inBackground ? Hook.EnterBackground : Hook.LeaveBackground);

    /// <summary>Ends the run in good order: quit hooks, then destroy hooks.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _lifecycle.Broadcast(Hook.Quit);
        _scenes.DestroyAll();
        Abort();
    }

    /// <summary>Ends the run without calling any hook, as if the process had been killed.</summary>
    public void Abort()
    {
        if (_disposed)
            return;

        _disposed = true;
        _web.Close();
        s_current = null;
    }
}
