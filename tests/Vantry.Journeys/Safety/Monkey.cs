namespace Vantry.Journeys.Safety;

/// <summary>
/// A player who taps, drags and presses back at random, on buttons that show as often as anywhere at all, and waits
/// now and then. A seed replays the same game. The last actions are kept, to say how a fault came about.
/// </summary>
public sealed partial class Monkey(Player player, int seed)
{
    private const int Remembered = 40;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();
    private int _actions;

    private HeadlessHost Host => player.Host;

    /// <summary>The last actions, oldest first, numbered from the start of the run.</summary>
    public string Recent => string.Join('\n', _recent);

    /// <summary>Plays so many random actions, opening the game again whenever it is closed.</summary>
    public void Play(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            Act();
            if (Host.QuitRequested)
                Reopen();
        }
    }

    private static Vector2 Size => App.Screen.Size;

    private void Act()
    {
        var roll = _random.NextDouble();
        if (roll < 0.42)
            TapAButton();
        else if (roll < 0.46)
            TapAButton(twice: true);
        else if (roll < 0.6)
            TapAnywhere();
        else if (roll < 0.75)
            Drag();
        else if (roll < 0.78)
            Wheel();
        else if (roll < 0.88)
            PressBack();
        else
            Wait();
    }

    /// <summary>Taps a button that shows, mostly one on top; twice at once, as an impatient player does.</summary>
    private void TapAButton(bool twice = false)
    {
        var onTop = _random.Next(5) > 0;
        var buttons = (onTop ? Top.FindAllInChildren<Control>() : Showing<Control>())
            .Where(button => button.IsUsable).ToList();
        for (var tries = 0; tries < 3 && buttons.Count > 0; tries++)
        {
            var button = buttons[_random.Next(buttons.Count)];
            if (Reachable(button.Node) is { } point)
            {
                Note($"tap '{button.Node}'{(twice ? " twice" : "")} at {point}");
                Host.Tap(point);
                if (twice)
                    Host.Tap(point);
                return;
            }
        }

        TapAnywhere();
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point}");
        Host.Tap(point);
    }

    private void Drag()
    {
        // From the middle of a list or a bar half of the time, when one shows; anywhere on the town or a picture else.
        var screen = new Rect(Vector2.Zero, Size);
        var lists = Showing<ScrollView>().Select(list => list.Node).Concat(Showing<Scrollbar>().Select(bar => bar.Node))
            .OfType<RectNode>().Select(list => list.ScreenRect.Center).Where(screen.Contains).ToList();
        var from = lists.Count > 0 && _random.Next(2) == 0 ? lists[_random.Next(lists.Count)] : AnyPoint();
        var to = Vector2.Clamp(from + ((AnyPoint() - (Size / 2)) * 0.8f), Vector2.Zero, Size - Vector2.One);
        var frames = _random.Next(2, 20);
        if (_random.Next(3) == 0)
        {
            Note($"flick from {from} to {to} in {frames} frames");
            Host.Flick(from, to, frames);
        }
        else
        {
            Note($"drag from {from} to {to} in {frames} frames");
            Host.Drag(from, to, frames);
        }
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), _random.Next(-6, 7));
        Note($"wheel {notches} at {point}");
        Host.Wheel(point, notches);
    }

    private void PressBack()
    {
        Note("back");
        Host.PressBack();
    }

    private void Wait()
    {
        // Mostly a moment for an animation, sometimes long enough for a download or a countdown.
        var seconds = _random.Next(10) == 0 ? 3 + (_random.NextDouble() * 10) : _random.NextDouble();
        Note($"wait {seconds:0.0} s");
        Host.StepSeconds(seconds);
    }

    private void Reopen()
    {
        Note("the game closed; open it again");
        player.Restart();
    }

    private Vector2 AnyPoint() =>
        new((float)Math.Floor(_random.NextDouble() * Size.X), (float)Math.Floor(_random.NextDouble() * Size.Y));

    private void Note(string action)
    {
        _recent.Enqueue($"{++_actions}: {action}");
        if (_recent.Count > Remembered)
            _recent.Dequeue();
    }

    /// <summary>Components of a type that show in the scene or over it, on the stack or beside it.</summary>
    private static IEnumerable<T> Showing<T>()
        where T : class =>
        App.Scenes.Active.Root.FindAllInChildren<T>().Concat(App.Scenes.Persistent.Root.FindAllInChildren<T>());

    /// <summary>Where a tap would reach a node, or nothing if it is covered, hidden or off the screen.</summary>
    private static Vector2? Reachable(Node node)
    {
        try
        {
            return HeadlessHost.PointOn(node);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
