namespace Vantry.Journeys;

/// <summary>A player in the town, with the settings menu a tap away.</summary>
public abstract class SettingsJourney : IDisposable
{
    protected SettingsJourney() => Player.EnterTown();

    protected static UserData User => UserData.Instance;

    protected Player Player { get; } = new();

    protected HeadlessHost Host => Player.Host;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A widget of a screen, by the name of its node.</summary>
    protected static T Part<T>(Component screen, string name)
        where T : Component => screen.Node.Walk(includeHidden: true).First(node => node.Name == name).Get<T>();

    protected Option OpenSettings()
    {
        Player.Tap<MapUI>("mp_option");
        return Player.See<Option>();
    }

    /// <summary>Opens a screen of the settings menu by the text key of its button.</summary>
    protected T OpenFromSettings<T>(string button)
        where T : Component
    {
        OpenSettings();
        Player.Tap<Option>(button);
        return Player.See<T>();
    }

    /// <summary>Closes whatever is open, back to the town.</summary>
    protected void LeaveToTown()
    {
        // A window that is going away is still on the stack, so each look waits for the screen to rest.
        for (var tries = 0; Player.See<Component>() is not null && GlobalCanvas.UIStack.HasUI; tries++)
        {
            Assert.True(tries < 10, $"{GlobalCanvas.UIStack.Top.Node} stays: {Player.TextOf(GlobalCanvas.UIStack.Top)}");
            Player.PressBack();
        }

        Player.See<MapUI>();
    }

    protected void Restart()
    {
        Player.Restart();
        Player.EnterTown();
    }
}
