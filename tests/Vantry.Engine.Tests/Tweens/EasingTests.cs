/*
 * Checks the easing curves through Ease.Apply, first against known values at chosen times, then by
 * fine sampling for jumps.
 */
namespace Vantry.Engine.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// The four BounceOut times fall one in each of its arcs, which meet at 1/2.75, 2/2.75 and
    /// 2.5/2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.QuadraticIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadraticOut, 0.5f, 0.75f)]
    [InlineData(Ease.QuadraticInOut, 0.75f, 0.875f)]
    [InlineData(Ease.QuarticOut, 0.5f, 0.9375f)]
    [InlineData(Ease.ExponentialIn, 0.5f, 0.03125f)]
    [InlineData(Ease.BounceOut, 0.2f, 0.3025f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.71875f)]
    [InlineData(Ease.BounceOut, 0.8f, 0.91224f)]
    [InlineData(Ease.BounceOut, 0.95f, 0.973f)]
    public void CurvesHaveTheirPublishedValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Apply(t), 1e-4f);

    [Fact]
    public void EveryCurveRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Samples lie 0.0001 apart, so a change of 0.02 would already mean a slope of 200.
            for (var step = 0; step < 10_000; step++)
                Assert.True(Math.Abs(ease.Apply((step + 1) / 1e4f) - ease.Apply(step / 1e4f)) < 0.02f, $"{ease}");
        }
    }
}
