namespace Vantry.Game;

/// <summary>The window that tells how many of the player's gems were bought and how many were given.</summary>
public sealed class GemBreakdown : ScreenGroup<GemBreakdownPresenter, GemBreakdownView, GemBreakdownEvent>
{
    public static readonly Template<GemBreakdown> Template = TemplateOf<GemBreakdown>(GemBreakdownView.Template);

    /// <summary>Shows the window, and asks the server for the balances.</summary>
    public void Open() => Presenter.Open();
}
