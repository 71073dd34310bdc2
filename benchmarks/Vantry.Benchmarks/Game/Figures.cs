using System.Globalization;

namespace Vantry.Benchmarks;

/// <summary>Prints each figure on a line of its own with its target, and remembers whether any was missed.</summary>
internal sealed class Figures
{
    public bool AllMet { get; private set; } = true;

    /// <summary>A figure that must stay under its limit, or at it where <paramref name="orEqual"/>.</summary>
    public void Under(string what, double value, double limit, string unit, bool orEqual = false)
    {
        var met = orEqual ? value <= limit : value < limit;
        var target = orEqual ? $"at most {Format(limit)}" : $"under {Format(limit)}";
        Report(what, $"{Format(value)} {unit}", $"{target} {unit}", met);
    }

    public void Holds(string what, bool holds, string detail, string target) => Report(what, detail, target, holds);

    /// <summary>A line that goes with the figures but has no target.</summary>
    public static void Note(string line) => Console.WriteLine($"  {line}");

    private static string Format(double value) => value.ToString(value >= 100 ? "F0" : "0.###", CultureInfo.InvariantCulture);

    private void Report(string what, string value, string target, bool met)
    {
        AllMet &= met;
        Console.WriteLine($"{(met ? "met   " : "MISSED")} {what,-50} {value,-24} (target: {target})");
    }
}
