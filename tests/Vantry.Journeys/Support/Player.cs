namespace Vantry.Journeys;

/// <summary>
/// Plays the real game against the real server and packages, with what a player has: eyes, a pointer, the back key and
/// patience. Each action waits until it can be done, and fails with what is on the screen if that never comes.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const double PatienceSeconds = 60;

    /// <summary>Launches the game on an empty data folder.</summary>
    /// <inheritdoc cref="Journeys.Journey(HostOptions?, string?, Func{PlatformServices}?, TestServer?)"/>
    public Player(
        HostOptions? options = null,
        string? content = null,
        Func<PlatformServices>? services = null,
        TestServer? server = null)
    {
        Journey = new Journey(options, content, services, server);
        Wire = new Wire(Host.Network);
        Journey.Game.Launch();
    }

    public Journey Journey { get; }

    public Wire Wire { get; }

    public HeadlessHost Host => Journey.Host;

    public TestServer Server => Journey.Server;

    /// <summary>The topmost popup or screen, or else the scene.</summary>
    private static Node Top => GlobalCanvas.UIStack.HasUI ? GlobalCanvas.UIStack.Top.Node : App.Scenes.Active.Root;

    private static bool IsAtRest =>
        !GlobalCanvas.ExistLoading() && !GlobalCanvas.IsBlocking && !Top.FindAllInChildren<Animator>().Exists(IsMoving);

    /// <summary>Every text that shows on a screen or a widget, one to a line.</summary>
    public static string TextOf(Component screen) => TextOf(screen.Node);

    /// <summary>Waits until the top screen has come to rest and is, or holds, a component of a type.</summary>
    public T See<T>()
        where T : Component
    {
        // A window takes input only from the frame after its animation has ended.
        var framesAtRest = 0;
        WaitFor(typeof(T).Name, () =>
        {
            framesAtRest = IsAtRest && Top.FindInChildren<T>() is not null ? framesAtRest + 1 : 0;
            return framesAtRest > 1;
        });
        return Top.FindInChildren<T>()!;
    }

    /// <summary>Waits for a screen or a widget, and gives its texts.</summary>
    public string Read<T>()
        where T : Component => TextOf(See<T>());

    /// <summary>Waits for a screen or a widget, and taps the first node of a name that shows on it.</summary>
    public void Tap<T>(string name)
        where T : Component
    {
        var screen = See<T>().Node;
        WaitFor($"'{name}' on {typeof(T).Name}", () => screen.Walk().Any(node => node.Name == name));
        Host.Tap(screen.Walk().First(node => node.Name == name));
    }

    /// <summary>Taps a widget or a thing in the world, which must be in reach once the screen is at rest.</summary>
    public void Tap(Component target)
    {
        See<Component>();
        Host.Tap(target);
    }

    public void PressBack()
    {
        See<Component>();
        Host.PressBack();
    }

    public void WaitFor(string what, Func<bool> condition)
    {
        try
        {
            Host.StepUntil(condition, PatienceSeconds);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"Waited in vain for {what}. '{Top}' is on top:\n{TextOf(Top)}", timeout);
        }
    }

    /// <summary>Closes the game and opens it again, at the title.</summary>
    /// <param name="whileClosed">Is done to the data folder while the game is closed.</param>
    public void Restart(Action? whileClosed = null)
    {
        Journey.Game.Restart();
        whileClosed?.Invoke();
        Journey.Game.Launch();
    }

    /// <summary>Like <see cref="Restart"/>, but as after a crash.</summary>
    public void KillAndRestart()
    {
        Journey.Game.KillAndRestart();
        Journey.Game.Launch();
    }

    /// <summary>Saves the screen as a PNG file, for a person to look at.</summary>
    public void Screenshot(string path) => Host.SavePng(path);

    public void Dispose() => Journey.Dispose();

    private static string TextOf(Node node) =>
        string.Join('\n', node.FindAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0));

    private static bool IsMoving(Animator animator)
    {
        var (state, time) = animator.CurrentState;
        var isLeaving = state == Constant.Animation.Hide;

        // A window that has hidden is about to go; any other widget may well rest hidden.
        return (isLeaving && (animator.Find<Window>() is not null || animator.Find<UIGroup>() is not null))
            || ((isLeaving || state == Constant.Animation.Show) && time < 1);
    }
}
