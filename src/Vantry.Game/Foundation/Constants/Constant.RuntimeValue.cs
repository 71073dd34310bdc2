namespace Vantry.Game;

public static partial class Constant
{
    /// <summary>Converts lengths on the screen, at the density it had when first asked.</summary>
    public sealed class RuntimeValue : GenericSingleton<RuntimeValue>
    {
        private const float CentimetersPerInch = 2.54f;

        private readonly float _centimeterPerPixel = CentimetersPerInch / App.Screen.Dpi;

        public float ConvertPixelToCentimeter(float pixel) => pixel * _centimeterPerPixel;

        public float ConvertCentimeterToPixel(float centimeter) => centimeter / _centimeterPerPixel;
    }
}
