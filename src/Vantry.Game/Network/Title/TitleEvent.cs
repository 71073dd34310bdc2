namespace Vantry.Game;

public sealed class TitleEvent : BaseEvent
{
    public Action? OnScreenClicked { get; set; }

    public Action? OnSupportMenu { get; set; }

    /// <summary>The entrance has played, and the title takes input from now on.</summary>
    public Action? OnFadeFinished { get; set; }
}
