using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>What the builder says at a step of a tutorial. Whoever opened it goes on when it has left the stack.</summary>
public sealed class TutorialPopup : UIGroupWindow
{
    // The screen behind stays clear, so that a highlight around what the message speaks of can be seen.
    public static readonly Template<TutorialPopup> Template = new(() =>
    {
        var popup = Overlay<TutorialPopup>(popup => Panel(Column(
                popup._message = Body().Width(900).MinHeight(120),
                popup._nextButton = PrimaryButton("ui_ok").MinWidth(360)))
            .With(Icon(Speaker, 230).CenteredOn(Anchor.TopLeft, x: -40, y: -10))
            .Anchored(Anchor.Center, y: 120));
        popup.Node.GetInChildren<TouchBlocker>().Get<Image>().Color = Color.Clear;
        return popup;
    });

    /// <summary>The builder, who shows a new player round.</summary>
    public const string Speaker = "Residents/stand_1";

    [Authored]
    private Label _message = null!;

    [Authored]
    private Button _nextButton = null!;

    /// <summary>Shows the words. The button takes a press only once the popup has sprung in.</summary>
    public void Open(string message)
    {
        _message.Text = message;
        OnPostShow += () => _nextButton.Clicked += OnNext;
        Show();
    }

    // A second tap while it hides would close it twice.
    private void OnNext()
    {
        _nextButton.Interactable = false;
        Hide();
    }
}
