using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The game's own advertisement: the residents jump up in front of the town, for a few seconds.</summary>
public sealed class PromotionScreen : UIGroupWindow
{
    public const float Seconds = 5;

    public static readonly Template<PromotionScreen> Template = new(() => Compose<PromotionScreen>(screen =>
        FullCanvas(FullCanvas(
                Panorama("Title/town").Solid(),
                Backdrop().Tinted(Theme.Paper with { A = 0.45f }),
                Column(Picture(App.Resources.Sprite("Title/logo")), Pill(Row(Headline("promo_slogan"))))
                    .Gap(0).Anchored(Anchor.Top, y: -24),
                Area().With([.. Enumerable.Range(0, ResidentCount).Select(Resident)]),
                Pill(Row(Heading("promo_label"), Gauge(screen._progress = GaugeFill(Tone.Gold)).Width(200)))
                    .Anchored(Anchor.TopLeft, 36, -36),
                SymbolButton(Symbol.Close, Tone.Coral).GoesBack().Anchored(Anchor.TopRight, -36, -36))
            .SortedAt(SortingOrder)).Fading()));

    // Over the blocker that a rewarded video is played under, so that it can be closed.
    private const int SortingOrder = Constant.SortingOrder.LoadingView - 1;
    private const int ResidentCount = 6;

    [Authored]
    private Image _progress = null!;

    private Action<bool>? _onClosed;
    private bool _isWatched;

    /// <param name="onClosed">Gets whether it was watched to its end.</param>
    public void Play(Action<bool> onClosed)
    {
        _onClosed = onClosed;
        _progress.FillAmount = 0;
        var playback = _progress.TweenFill(1, Seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            _isWatched = true;
            Hide();
        });
        OnPreHide += () => playback.Kill();
        Show();
    }

    // Also when a change of scene takes it away: whoever showed it is waiting.
    protected override void OnDestroy() => _onClosed?.Invoke(_isWatched);

    private static Component Resident(int index)
    {
        var takeOff = 0.1f + (index * 0.16f);
        var (top, landing) = (takeOff + 0.22f, takeOff + 0.44f);
        var hop = new Track("", Animated.Y,
            (0, 0), (takeOff, 0), (top, 56, Ease.QuadraticOut), (landing, 0, Ease.QuadraticIn), (1.6f, 0))
        {
            Relative = true,
        };
        return Icon($"Residents/stand_{index + 1}", 380)
            .Anchored(Anchor.Bottom, x: (index - ((ResidentCount - 1) / 2f)) * 290, y: 40).Looping(hop);
    }
}
