/*
 * Holds stateless curves grouped by shape. Out is In turned half round, 1 - In(1 - t), or a direct
 * equivalent, except in Bounce, where In is derived from Out. InOut passes In to Joined, which
 * plays it at half size and then mirrored. Inputs are not clamped here; EaseExtensions.Apply
 * handles the ends first. Elastic and Back leave the range 0 to 1 on their way.
 */
namespace Vantry.Engine;

/// <summary>The standard easing curves. Each maps progress from 0 to 1 onto a value that runs from 0 to 1.</summary>
public static class Easing
{
    public static class Quadratic
    {
        public static float In(float t) => t * t;

        /// <summary>
        /// This is 1 - In(1 - t) multiplied out.
        /// </summary>
        public static float Out(float t) => t * (2 - t);

        /// <summary>
        /// At 0.25 this gives In(0.5) / 2 = 0.125, and at 0.75 its mirror, 0.875.
        /// </summary>
        public static float InOut(float t) => Joined(In, t);
    }

    public static class Cubic
    {
        public static float In(float t) => t * t * t;

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Quartic
    {
        public static float In(float t) => t * t * t * t;

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Sine
    {
        public static float In(float t) => 1 - float.CosPi(t / 2);

        public static float Out(float t) => float.SinPi(t / 2);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Circle
    {
        public static float In(float t) => 1 - MathF.Sqrt(1 - (t * t));

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Exponential
    {
        /// <summary>
        /// The power alone would give 2^-10, about 0.001, at 0, so 0 is returned unchanged.
        /// </summary>
        public static float In(float t) => t < float.Epsilon ? t : MathF.Pow(2, 10 * (t - 1));

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Elastic
    {
        /// <summary>
        /// The sine of 6.5 half turns is 1, so the swing ends exactly on the target.
        /// </summary>
        public static float In(float t) => float.SinPi(6.5f * t) * Exponential.In(t);

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Back
    {
        // Overshoots by a tenth.
        private const float Pull = 1.70158f;

        /// <summary>
        /// Dips below 0 first: In(0.5) is about -0.088, so Out(0.5) is about 1.088.
        /// </summary>
        public static float In(float t) => t * t * (t + (Pull * (t - 1)));

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => Joined(In, t);
    }

    public static class Bounce
    {
        public static float In(float t) => 1 - Out(1 - t);

        /// <summary>
        /// Four parabolas that meet at 1 on each boundary; changing one coefficient alone would
        /// open a jump there.
        /// </summary>
        public static float Out(float t) => t switch
        {
            < 4f / 11 => 7.5625f * t * t,
            < 8f / 11 => (9.075f * t * t) - (9.9f * t) + 3.4f,
            < 9f / 10 => (12.066482f * t * t) - (19.635458f * t) + 8.898061f,
            _ => (10.8f * t * t) - (20.52f * t) + 10.72f,
        };

        public static float InOut(float t) => Joined(In, t);
    }

    /// <summary>A curve over the first half and its mirror image over the second.</summary>
    private static float Joined(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);
}
