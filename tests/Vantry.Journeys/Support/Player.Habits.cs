namespace Vantry.Journeys;

// What most journeys do on their way.
public sealed partial class Player
{
    private const int MostGreetings = 30;

    private static bool IsInTown => GlobalCanvas.IsCurrentScene(SceneName.Map);

    /// <summary>Presses OK on a message or a question, and gives what it said.</summary>
    public string Accept() => Answer("Ok");

    /// <summary>Turns a question down, and gives what it said.</summary>
    public string Decline() => Answer("Cancel");

    public void TapTitle() => Tap<TitleView>("Screen");

    /// <summary>Goes from the title to the town, and closes whatever greets the player there.</summary>
    public void EnterTown()
    {
        ReachTown();
        SettleInTown();
    }

    /// <summary>Waits for the town's rewards, and closes its popups until it is free to play in.</summary>
    /// <returns>The windows that were closed, in order.</returns>
    public List<Type> SettleInTown()
    {
        WaitFor("the town or its tutorial", () => IsInTown && !GlobalCanvas.IsTransitioning
            && (InScene<MapEvent>().OnTouchScreen is not null || IsInTutorial));
        if (IsInTutorial)
        {
            SkipTutorial();
            WaitFor("the town to listen", () =>
                IsInTown && !GlobalCanvas.IsTransitioning && InScene<MapEvent>().OnTouchScreen is not null);
        }

        List<Type> closed = [];
        while (See<Component>().Node.Find<UIGroup>() is { } window)
        {
            Assert.True(closed.Count < MostGreetings, $"'{window.Node}' does not go away:\n{TextOf(window)}");
            closed.Add(window.GetType());
            Host.PressBack();
            Host.StepSeconds(0.1);
        }

        return closed;
    }

    /// <summary>Goes from the title until the town shows, agreeing to a download if one is due.</summary>
    public void ReachTown()
    {
        TapTitle();
        WaitFor("the town or a popup", () => IsInTown || Top.Find<CommonPopup>() is not null);
        if (!IsInTown)
        {
            Assert.Contains(LocalizedString.Get("ad_accept"), Read<CommonPopup>());
            Accept();
        }

        WaitFor("the town", () => IsInTown && !GlobalCanvas.ExistLoading());
    }

    private string Answer(string button)
    {
        var text = Read<CommonPopup>();
        Tap<CommonPopup>(button);
        return text;
    }
}
