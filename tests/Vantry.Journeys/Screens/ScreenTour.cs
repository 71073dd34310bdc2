using System.Text.RegularExpressions;

namespace Vantry.Journeys.Screens;

/// <summary>
/// A player who speaks one of the game's languages goes from screen to screen, and on each one, once it has come to
/// rest, every label that shows holds a real text, drawn with glyphs the fonts have, inside its box. With
/// <c>VANTRY_SCREENS</c> set to a folder, each screen is also saved there, in a folder for its language, to look over.
/// </summary>
public abstract partial class ScreenTour : IDisposable
{
    private static readonly string? s_pictures = Environment.GetEnvironmentVariable("VANTRY_SCREENS");

    private readonly List<string> _faults = [];
    private string _language = "en";
    private int _screens;

    /// <param name="firstScreen">The number of the tour's first picture, so that the tours share a folder.</param>
    protected ScreenTour(int firstScreen) => _screens = firstScreen - 1;

    public static TheoryData<string> Languages => ["en", "ja", "zhtw", "pt", "es"];

    protected static UserData User => UserData.Instance;

    protected Player Player { get; } = new();

    protected HeadlessHost Host => Player.Host;

    /// <summary>The topmost popup or screen, or else the scene.</summary>
    private static Node Top => GlobalCanvas.UIStack.HasUI ? GlobalCanvas.UIStack.Top.Node : App.Scenes.Active.Root;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Enters the town past the tutorial, and from the next start on speaks a language, as the settings leave it.
    /// The game is closed and opened again at the title.
    /// </summary>
    /// <param name="arrange">Gives the save whatever else it should have.</param>
    protected void Speak(string language, Action<UserData>? arrange = null)
    {
        _language = language;
        Player.EnterTown();
        User.CurrentLanguage = language;
        arrange?.Invoke(User);
        User.Save();
        Player.KillAndRestart();
    }

    /// <summary>Waits for a screen to rest, and looks over every label on what is on top.</summary>
    protected T Check<T>(string name)
        where T : Component
    {
        var screen = Player.See<T>();
        Look(name);
        return screen;
    }

    /// <summary>Looks over every label on what is on top, as it is now.</summary>
    protected void Look(string name) => Look(name, Top);

    /// <summary>Looks over every label on a screen that stays off the stack, as it is now.</summary>
    protected void Look(string name, Node top)
    {
        foreach (var label in top.FindAllInChildren<Label>().Where(Shows))
        {
            if (KeyLike().IsMatch(label.Text))
                _faults.Add($"{name}: the key \"{label.Text}\" shows at {label.Node}");
            else if (label.HasMissingGlyphs)
                _faults.Add($"{name}: \"{label.Text}\" has characters that no font has, at {label.Node}");
            else if (label.Overflows)
                _faults.Add($"{name}: \"{label.Text}\" does not fit its box of {label.RectNode.Size}, at {label.Node}");
        }

        if (s_pictures is not null)
        {
            var folder = Directory.CreateDirectory(Path.Combine(s_pictures, _language)).FullName;
            Host.SavePng(Path.Combine(folder, $"{++_screens:00}_{name}.png"));
        }
    }

    /// <summary>Fails with every fault that the tour has seen.</summary>
    protected void AssertAllFit() =>
        Assert.True(_faults.Count == 0, $"In '{_language}':\n{string.Join('\n', _faults)}");

    /// <summary>Waits for the town, and looks over each window that greets the player there before closing it.</summary>
    protected void SettleInTown(string name)
    {
        Player.WaitFor("the town", () => GlobalCanvas.IsCurrentScene(SceneName.Map) && !GlobalCanvas.IsTransitioning
            && Player.InScene<MapEvent>().OnTouchScreen is not null);
        for (var windows = 0; Player.See<Component>().Node.Find<UIGroup>() is { } window; windows++)
        {
            Assert.True(windows < 30, $"'{window.Node}' does not go away:\n{Player.TextOf(window)}");
            Look($"{name}_{window.GetType().Name}");
            Host.PressBack();
            Host.StepSeconds(0.1);
        }
    }

    /// <summary>Closes whatever is open, back to the town.</summary>
    protected void LeaveToTown()
    {
        for (var tries = 0; Player.See<Component>() is not null && GlobalCanvas.UIStack.HasUI; tries++)
        {
            Assert.True(tries < 10, $"{GlobalCanvas.UIStack.Top.Node} stays: {Player.TextOf(GlobalCanvas.UIStack.Top)}");
            Player.PressBack();
        }

        Player.See<MapUI>();
    }

    // A label shows if it is switched on, has a text, and no window around it has hidden.
    private static bool Shows(Label label) =>
        label is { Node.IsActive: true, Text.Length: > 0 }
        && !Ancestors(label.Node).Any(node => node.Find<Animator>() is { } animator
            && animator.CurrentState.Hash == Constant.Animation.Hide
            && (node.Find<Window>() is not null || node.Find<UIGroup>() is not null));

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
            yield return at;
    }

    [GeneratedRegex("^[a-z][a-z0-9]*(_[a-z0-9]+)+$")]
    private static partial Regex KeyLike();
}
