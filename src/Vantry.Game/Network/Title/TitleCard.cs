using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The game's name over a meadow, whose sky turns between day and evening at each click.</summary>
public sealed class TitleCard : Component
{
    private const float TurnSeconds = 0.4f;

    [Authored]
    private Image _sky = null!;

    private bool _isEvening;

    public static TitleCard Build() => Compose<TitleCard>(card => Stack(
        card._sky = Backdrop().Tinted(Theme.Sky),
        Backdrop().Tinted(Theme.Grass).Stretched(new Insets(0, 0, 0, 720)),
        Panel(Column(Headline().Showing("Vantry"))).Width(640).Anchored(Anchor.Center))
        .Stretched()
        .Having(new Button()));

    protected override void OnCreate() => Get<Button>().Clicked += () =>
    {
        _isEvening = !_isEvening;
        _sky.TweenColor(_isEvening ? Theme.Gold : Theme.Sky, TurnSeconds);
    };
}
