namespace Vantry.Game;

/// <summary>Makes a drag begin after the same physical distance on every display.</summary>
public sealed class DragThreshold : Component
{
    private const float Centimeters = 0.25f;

    protected override void OnStart()
    {
        var pixels = (int)Constant.RuntimeValue.Instance.ConvertCentimeterToPixel(Centimeters);
        App.Input.DragThreshold = Math.Max(pixels, 1);
    }
}
