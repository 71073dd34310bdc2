namespace Vantry.Game;

/// <summary>The popup of a play whose time is up: go on with a booster, or give up.</summary>
public sealed class TimeUp : ScreenGroup<TimeUpPresenter, TimeUpView, TimeUpEvent>
{
    public static readonly Template<TimeUp> Template = TemplateOf<TimeUp>(TimeUpView.Template);

    /// <summary>Raised once the popup has gone, if the player goes on. The booster is still to be spent.</summary>
    public Action? OnUseExtendTime { get; set; }

    /// <param name="giveupAction">Must leave the scene, since the popup stays open.</param>
    public void Open(PuzzleModel puzzle, Action giveupAction)
    {
        Event.GiveUpAction += giveupAction;
        Event.OnUseExtendTime += UseExtendTime;
        Presenter.Open(puzzle);
    }

    private void UseExtendTime()
    {
        OnPoppedFromStack += () => OnUseExtendTime?.Invoke();
        View.Hide();
    }
}
