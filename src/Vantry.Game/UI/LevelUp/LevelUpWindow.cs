using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Celebrates a new level. It is pushed, shown once, and popped by its OK button.</summary>
public abstract class LevelUpWindow : UIGroupWindow
{
    [Authored]
    private Label _levelBefore = null!;

    [Authored]
    private Label _levelAfter = null!;

    protected static T Build<T>(float width, string titleKey, Func<T, Component> content)
        where T : LevelUpWindow, new()
    {
        var window = Popup<T>(width, window => Column(
            Ribbon(titleKey), content(window), PrimaryButton("ui_ok").GoesBack(), Confetti()));
        window.Get<WindowSE>().ShowSE = App.Resources.Sound("se_level_up");
        return window;
    }

    /// <summary>The old level, an arrow and the new level.</summary>
    /// <param name="size">Of the new level's star.</param>
    protected RowLayout BuildLevels(float size)
    {
        var arrow = Icon("Common/arrow", size * 0.4f);
        arrow.Node.LocalRotation = 90;
        return Row(
            LevelStar(_levelBefore = Heading(), size * 0.62f),
            arrow,
            Stack(Rays(size * 1.7f), LevelStar(_levelAfter = Headline(), size)));
    }

    /// <param name="report">Tells the analytics, once the window has appeared.</param>
    protected void ShowLevels(int before, int after, Action report)
    {
        _levelBefore.SetNumber(before);
        _levelAfter.SetNumber(after);
        OnPostShow += report;
        Show();
    }
}
