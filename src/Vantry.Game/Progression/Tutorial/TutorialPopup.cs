using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>What the builder says at a step of a tutorial. Its caller goes on once it has left the stack.</summary>
public sealed class TutorialPopup : UIGroupWindow
{
    public static readonly Template<TutorialPopup> Template = new(() => Popup<TutorialPopup>(width: 1280, popup => Row(
            Icon(Speaker, 340),
            Column(
                    popup._message = Body().Aligned(Anchor.Left).FillWidth(),
                    popup._nextButton = PrimaryButton("tu_next"))
                .Gap(40).FillWidth())
        .Gap(40)));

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
        OnPostShow += () => _nextButton.Clicked += OnNextPressed;
        Show();
    }

    private void OnNextPressed()
    {
        _nextButton.Interactable = false;
        Hide();
    }
}
