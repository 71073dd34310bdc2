using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A message of the tutorial. Whoever opened it goes on when it has left the stack.</summary>
public sealed class TutorialPopup : UIGroupWindow
{
    // The screen behind stays clear, so that a highlight around what the message speaks of can be seen.
    public static readonly Template<TutorialPopup> Template = new(() =>
    {
        var popup = Overlay<TutorialPopup>(popup => Panel(Column(
                popup._message = Body().Width(900).MinHeight(120),
                popup._nextButton = PrimaryButton("ui_ok").MinWidth(360)))
            .Anchored(Anchor.Center, y: 120));
        popup.Node.GetInChildren<TouchBlocker>().Get<Image>().Color = Color.Clear;
        return popup;
    });

    [Authored]
    private Label _message = null!;

    [Authored]
    private Button _nextButton = null!;

    public void Open(string message)
    {
        _message.Text = message;
        Show();
    }

    protected override void OnCreate() => _nextButton.Clicked += OnNext;

    // A second tap while it hides would close it twice.
    private void OnNext()
    {
        _nextButton.Interactable = false;
        Hide();
    }
}
