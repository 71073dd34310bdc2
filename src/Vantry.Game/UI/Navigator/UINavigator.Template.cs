/*
 * Builds the navigator's backdrop, its two arrows and the area that holds them. Open later adds
 * the button's copy to that area, and Place picks and positions one arrow.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class UINavigator
{
    public static readonly Template<UINavigator> Template = new(() => Compose<UINavigator>(navigator =>
    {
        // Each arrow is named for the side its button is on, so LeftArrow stands at the button's
        // upper right.
        var area = FullCanvas(
            Arrow(side: 1).Named("LeftArrow").KeepNode(out navigator._leftArrow),
            Arrow(side: -1).Named("RightArrow").KeepNode(out navigator._rightArrow));
        navigator._buttonArea = area.RectNode;
        return FullCanvas(Backdrop(), area).Fading(startsShown: true);
    }));

    /// <summary>A point with an arrow bobbing towards it from above, and from the right (1) or the left (-1).</summary>
    private static LayoutHint Arrow(float side)
    {
        var arrow = Icon("Common/arrow", 150).Anchored(Anchor.Bottom);
        arrow.Node.LocalRotation = -45 * side;
        return Spacer().With(arrow.Looping(
            new Track("", Animated.X, (0, 0), (0.4f, 26 * side, Ease.SineOut), (0.8f, 0, Ease.SineIn)),
            new Track("", Animated.Y, (0, 0), (0.4f, 26, Ease.SineOut), (0.8f, 0, Ease.SineIn))));
    }
}
