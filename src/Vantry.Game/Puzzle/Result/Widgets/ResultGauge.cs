/*
 * Builds a gauge whose fill, percentage text and optional marker all follow one setter. The fill
 * alone stores the value, which the getter reads back.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A gauge that says its percentage, and may have a marker riding on the end of its fill.</summary>
public sealed class ResultGauge : Component
{
    [Authored]
    private Image _fill = null!;

    [Authored]
    private Label _percentage = null!;

    [Authored]
    private RectNode? _marker;

    public float Rate
    {
        get => _fill.FillAmount;
        set
        {
            // Out-of-range values are clamped, which keeps the marker on the track. The percentage
            // is cut, not rounded: 0.999 reads 99%.
            var rate = Math.Clamp(value, 0, 1);
            _fill.FillAmount = rate;
            _percentage.Text = FormattableString.Invariant($"{(int)(rate * 100)}%");
            _marker?.AnchorMin = _marker.AnchorMax = new Vector2(rate, 0.5f);
        }
    }

    public static ResultGauge Build(Tone tone, Image? marker = null) => Compose<ResultGauge>(gauge =>
    {
        var track = Gauge(gauge._fill = GaugeFill(tone)).FillWidth();
        // Without a marker the field stays null, and the setter skips that step.
        if (marker is not null)
            track.With(marker.CenteredOn(Anchor.Left).KeepRect(out gauge._marker));
        return Row(track, gauge._percentage = Body().Aligned(Anchor.Right).Width(104)).FillWidth();
    });
}
