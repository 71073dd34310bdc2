namespace Vantry.Journeys;

// What most journeys do on their way.
public sealed partial class Player
{
    private static bool IsInTown => GlobalCanvas.IsCurrentScene(SceneName.Map);

    /// <summary>Presses OK on a message or a question, and gives what it said.</summary>
    public string Accept() => Answer("Ok");

    /// <summary>Turns a question down, and gives what it said.</summary>
    public string Decline() => Answer("Cancel");

    public void TapTitle() => Tap<TitleView>("Screen");

    /// <summary>Goes from the title to the town, agreeing to a download if one is due.</summary>
    public void EnterTown()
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
