/*
 * Picks the Easing curve that an Ease value names and applies it to a progress. ValueTween passes
 * its progress through here each time it shows a value.
 */
namespace Vantry.Engine;

/// <summary>
/// The arms are tried from the top, so the two bounds must stay first: they give Step its jump to
/// 1, and keep Circle from taking the root of a negative number, as it would at 1.2. Linear has no
/// arm of its own and falls to the last one, as would a new Ease member left without an arm.
/// </summary>
public static class EaseExtensions
{
    /// <summary>The eased progress: exactly 0 up to the start and exactly 1 from the end on.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Step => 0,
        Ease.QuadraticIn => Easing.Quadratic.In(t),
        Ease.QuadraticOut => Easing.Quadratic.Out(t),
        Ease.QuadraticInOut => Easing.Quadratic.InOut(t),
        Ease.CubicIn => Easing.Cubic.In(t),
        Ease.CubicOut => Easing.Cubic.Out(t),
        Ease.CubicInOut => Easing.Cubic.InOut(t),
        Ease.QuarticIn => Easing.Quartic.In(t),
        Ease.QuarticOut => Easing.Quartic.Out(t),
        Ease.QuarticInOut => Easing.Quartic.InOut(t),
        Ease.SineIn => Easing.Sine.In(t),
        Ease.SineOut => Easing.Sine.Out(t),
        Ease.SineInOut => Easing.Sine.InOut(t),
        Ease.CircleIn => Easing.Circle.In(t),
        Ease.CircleOut => Easing.Circle.Out(t),
        Ease.CircleInOut => Easing.Circle.InOut(t),
        Ease.ExponentialIn => Easing.Exponential.In(t),
        Ease.ExponentialOut => Easing.Exponential.Out(t),
        Ease.ExponentialInOut => Easing.Exponential.InOut(t),
        Ease.ElasticIn => Easing.Elastic.In(t),
        Ease.ElasticOut => Easing.Elastic.Out(t),
        Ease.ElasticInOut => Easing.Elastic.InOut(t),
        Ease.BackIn => Easing.Back.In(t),
        Ease.BackOut => Easing.Back.Out(t),
        Ease.BackInOut => Easing.Back.InOut(t),
        Ease.BounceIn => Easing.Bounce.In(t),
        Ease.BounceOut => Easing.Bounce.Out(t),
        Ease.BounceInOut => Easing.Bounce.InOut(t),
        _ => t,
    };
}
