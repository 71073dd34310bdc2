using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A tab of the events hub, with the time its event has left or a word in its place.</summary>
public sealed class LimitedEventTab : Component
{
    [Authored]
    private Node _inactiveTab = null!;

    [Authored]
    private DurationLabel _timeLabel = null!;

    [Authored]
    private Label _otherText = null!;

    [Authored]
    private Button _button = null!;

    public Button TabButton => _button;

    public static LimitedEventTab Build(string titleKey, string sprite) => Compose<LimitedEventTab>(tab =>
    {
        var words = Column(
                Heading(titleKey).Aligned(Anchor.Left).FillWidth(),
                Caption().Aligned(Anchor.Left).FillWidth().Having(new DurationLabel()).KeepNode(out var time),
                tab._otherText = Caption().Aligned(Anchor.Left).FillWidth())
            .Gap(0).FillWidth();
        tab._timeLabel = time.Get<DurationLabel>();
        var face = Row(Icon(sprite, 96), words).Padded(24, 12).FillWidth().FillHeight();
        tab._button = Stack(
                Slab(Theme.DarkWood, cornerRadius: 30).Stretched(new Insets(-6)),
                Slab(Theme.Paper, cornerRadius: 26).Stretched(),
                face,
                Slab(Theme.Dim with { A = 0.4f }, cornerRadius: 26).Stretched().KeepNode(out tab._inactiveTab))
            .Size(480, 150).AsButton();
        return tab._button;
    }).Named(titleKey);

    /// <summary>Shows the time left, or nothing when it is over.</summary>
    public void SetRemainingTimme(long remainingTime)
    {
        _timeLabel.Node.SetActive(true);
        _timeLabel.SetRemainingTime(remainingTime);
        _otherText.Node.SetActive(false);
    }

    public void SetText(string text)
    {
        _timeLabel.Node.SetActive(false);
        _otherText.Node.SetActive(true);
        _otherText.Text = text;
    }

    /// <summary>Greys the tab out for good, with a word in place of the time: it has nothing to open.</summary>
    public void SetUnavailable(string text)
    {
        SetText(text);
        _button.Interactable = false;
    }

    /// <summary>Only a tab that is not open can be pressed, and one that is unavailable stays greyed out.</summary>
    public void SetActiveTab(bool isActive)
    {
        _inactiveTab.SetActive(!isActive);
        _button.Enabled = !isActive;
    }
}
