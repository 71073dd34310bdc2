namespace Vantry.Engine;

internal static class AlignmentFractions
{
    extension(HorizontalAlignment alignment)
    {
        /// <summary>The part of the spare width that goes to the left.</summary>
        public float Fraction => (int)alignment / 2f;
    }

    extension(VerticalAlignment alignment)
    {
        /// <summary>The part of the spare height that goes above.</summary>
        public float Fraction => (int)alignment / 2f;
    }
}
