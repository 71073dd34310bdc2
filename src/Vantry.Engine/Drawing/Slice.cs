namespace Vantry.Engine;

/// <summary>Along one axis: a run of a sprite's texels, and the run of the target that it is stretched over.</summary>
internal readonly record struct Slice(float SourceStart, float SourceEnd, float Start, float End)
{
    public const int MostOnAnAxis = 3;

    private const float Negligible = 0.01f;

    /// <summary>Cuts the run into two borders and a middle, leaving out every cut that would change nothing.</summary>
    /// <param name="density">Texels to a unit of border.</param>
    /// <param name="scale">The size at which the borders are drawn.</param>
    /// <returns>The part of <paramref name="slices"/> that was filled.</returns>
    public Span<Slice> Cut(float firstBorder, float lastBorder, float density, float scale, Span<Slice> slices)
    {
        // Each slice costs a draw, and round buttons and the height of pills need no stretching.
        slices[0] = this;
        if (Math.Abs(End - Start - ((SourceEnd - SourceStart) / density * scale)) < Negligible)
            return slices[..1];

        var first = new Slice(SourceStart, SourceStart + (firstBorder * density), Start, Start + (firstBorder * scale));
        var last = new Slice(SourceEnd - (lastBorder * density), SourceEnd, End - (lastBorder * scale), End);

        // Borders that meet in the sprite leave no middle, so the line where they meet is stretched.
        var slack = last.SourceStart > first.SourceEnd ? 0 : 0.25f;
        var middle = new Slice(first.SourceEnd - slack, last.SourceStart + slack, first.End, last.Start);

        var count = 0;
        foreach (var slice in (ReadOnlySpan<Slice>)[first, middle, last])
        {
            if (slice.End > slice.Start)
                slices[count++] = slice;
        }

        return slices[..count];
    }
}
