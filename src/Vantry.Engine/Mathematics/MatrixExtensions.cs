namespace Vantry.Engine;

internal static class MatrixExtensions
{
    /// <summary>The inverse; for a matrix that flattens everything, one that maps every point to the origin.</summary>
    public static Matrix3x2 Inverse(this in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
}
