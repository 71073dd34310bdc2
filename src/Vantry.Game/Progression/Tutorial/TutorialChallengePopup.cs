using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The builder's explanation of the challenge list, a page at a time, for as many pages as have texts.</summary>
public sealed class TutorialChallengePopup : Component
{
    public static readonly Template<TutorialChallengePopup> Template = new(() => Compose<TutorialChallengePopup>(
        popup => Panel(Row(
                Icon(TutorialPopup.Speaker, 260),
                Column(
                        popup._body = Body().Aligned(Anchor.Left).FillWidth(),
                        popup._next = PrimaryButton("tu_next"))
                    .Gap(28).FillWidth())
            .Gap(32).Width(1200)).Anchored(Anchor.Bottom, y: 70)));

    [Authored]
    private Label _body = null!;

    [Authored]
    private Button _next = null!;

    private int _currentText = 1;

    public Action? OnFinished { get; set; }

    /// <summary>Turns to the next page, or ends the explanation after the last.</summary>
    public void OnNext()
    {
        if (LocalizedString.HasKey(KeyOf(_currentText + 1)))
        {
            _currentText++;
            UpdateText();
        }
        else
        {
            OnFinished?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        _next.Clicked += OnNext;
        UpdateText();
    }

    private static string KeyOf(int page) => Invariant($"tu_challenge_1_{page}");

    private void UpdateText() => _body.Text = LocalizedString.Get(KeyOf(_currentText));
}
