namespace Vantry.Testing;

// Plays through the same calls as the window, so whatever would stop a player stops a test. Each runs its frames.
public sealed partial class HeadlessHost
{
    private const int SamplesPerSide = 9;

    /// <summary>
    /// A screen point at which a player could press a widget or a collider, as near to its middle as possible. Fails
    /// when the node is hidden, off the screen or covered.
    /// </summary>
    public static Vector2 PointOn(Node node)
    {
        if (!node.IsActive || Opacity(node) <= 0)
            throw new InvalidOperationException($"'{node}' is hidden.");

        var area = ScreenArea(node);
        var screen = new Rect(Vector2.Zero, App.Screen.Size);
        var points = Samples(area).Where(screen.Contains).OrderBy(p => Vector2.Distance(p, area.Center)).ToList();
        if (points.Count == 0)
            throw new InvalidOperationException($"'{node}' is off the screen, at {area.Center}.");

        var reachable = points.FindIndex(point => Reaches(point, node));
        if (reachable >= 0)
            return points[reachable];

        throw new InvalidOperationException(App.Input.FindAt(points[0]) is { } cover
            ? $"'{node}' is covered: a press on it goes to '{cover}'."
            : $"'{node}' is out of reach: nothing catches a press on it.");
    }

    public void Press(Vector2 screenPoint)
    {
        App.Input.MoveMouse(screenPoint);
        App.Input.PressMouse();
        Step();
    }

    /// <summary>Moves the mouse in a straight line, at an even speed.</summary>
    public void MoveTo(Vector2 screenPoint, int frames = 1)
    {
        var from = App.Input.PointerPosition;
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.MoveMouse(Vector2.Lerp(from, screenPoint, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        App.Input.ReleaseMouse();
        Step();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Taps a node where <see cref="PointOn"/> finds it.</summary>
    public void Tap(Node node) => Tap(PointOn(node));

    /// <inheritdoc cref="Tap(Node)"/>
    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Drags, and comes to rest before letting go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        StepSeconds(0.6);
        Release();
    }

    /// <summary>Drags, and lets go at full speed.</summary>
    public void Flick(Vector2 from, Vector2 to, int frames = 5)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Turns the wheel and waits until the scroll or the pinch has played out.</summary>
    /// <param name="notches">Positive zooms in, and scrolls towards the start.</param>
    public void Wheel(Vector2 screenPoint, float notches)
    {
        App.Input.MoveMouse(screenPoint);
        App.Input.TurnWheel(notches);
        StepSeconds(0.7);
    }

    public void PressKey(Key key)
    {
        App.Input.PressKey(key);
        Step();
    }

    public void PressBack() => PressKey(Key.Escape);

    /// <summary>Types into the field that is being edited, which there must be.</summary>
    public void Type(string text)
    {
        if (App.Input.TextEntryArea is null)
            throw new InvalidOperationException("No text field is being edited; tap one first.");

        App.Input.TypeText(text);
        Step();
    }

    private static float Opacity(Node? node) =>
        node is null
            ? 1
            : (node.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * Opacity(node.Parent);

    private static Rect ScreenArea(Node node) =>
        node.Find<Collider>()?.Bounds.Transform(View.Main.WorldToScreen)
        ?? (node as RectNode)?.ScreenRect
        ?? throw new InvalidOperationException($"'{node}' has neither a collider nor a rectangle.");

    private static IEnumerable<Vector2> Samples(Rect area) =>
        from row in Enumerable.Range(0, SamplesPerSide)
        from column in Enumerable.Range(0, SamplesPerSide)
        select area.Min + (area.Size * new Vector2(column + 0.5f, row + 0.5f) / SamplesPerSide);

    private static bool Reaches(Vector2 point, Node node)
    {
        var hit = App.Input.FindAt(point);

        // A tap on a thing of the world goes to the background, which then asks what lies under it.
        if (node.Find<Collider>() is { } collider && hit?.Find<Graphic>() is null)
            return collider.Enabled && collider.Contains(View.Main.ToWorld(point));

        // A control inside the node, such as a row's button, keeps a press for itself.
        var taker = hit?.FindInParents<IPressHandler>() as Component;
        return hit?.IsWithin(node) == true && (node.Find<IPressHandler>() is null || taker?.Node == node);
    }
}
