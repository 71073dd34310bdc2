/*
 * Builds tweens that recolour, fade or fill by giving ValueTween.Of a getter and a setter. The
 * getter runs once, after any delay, so changes made before then count.
 */
namespace Vantry.Engine;

/// <summary>Tweens of how things look, from however they look when they start. Their target is the component.</summary>
public static class ComponentTweens
{
    public static ValueTween TweenColor(this Drawable drawable, Color to, float duration) =>
        ValueTween.Of(drawable, duration, () => drawable.Color, (from, t) => drawable.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// Writes only A into the colour of the moment, so changes to the other channels meanwhile are
    /// kept.
    /// </summary>
    public static ValueTween TweenAlpha(this Drawable drawable, float to, float duration) => ValueTween.Of(
        drawable, duration, () => drawable.Color.A, to, alpha => drawable.Color = drawable.Color with { A = alpha });

    public static ValueTween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        ValueTween.Of(group, duration, () => group.Alpha, to, alpha => group.Alpha = alpha);

    public static ValueTween TweenFill(this Image image, float to, float duration) =>
        ValueTween.Of(image, duration, () => image.FillAmount, to, fill => image.FillAmount = fill);
}
