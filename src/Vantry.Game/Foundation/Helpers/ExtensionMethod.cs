using System.Globalization;

namespace Vantry.Game;

/// <summary>Small helpers that many screens share.</summary>
public static class ExtensionMethod
{
    /// <summary>One element, each as likely as the next; the type's default when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> source)
    {
        var elements = source as IReadOnlyList<T> ?? [.. source];
        return elements.Count == 0 ? default : elements[App.Random.Range(0, elements.Count)];
    }

    /// <summary>Up to so many elements in random order, drawn anew each time the result is walked.</summary>
    public static IEnumerable<T> TakeRandom<T>(this IEnumerable<T> source, int count) =>
        source.OrderBy(_ => App.Random.Range(int.MinValue, int.MaxValue)).Take(count);

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source)
        where T : class => source.OfType<T>();

    public static void DestroyImmediateAllChildren(this Node node)
    {
        // A copy, since a destroy hook may take a sibling with it.
        foreach (var child in node.Children.Reverse().ToArray())
            child.DestroyImmediately();
    }

    /// <summary>Shows a number in groups of three digits, such as 1,234,567.</summary>
    public static void SetNumber(this Label label, int number) =>
        label.Text = number.ToString("#,0", CultureInfo.InvariantCulture);

    public static bool IsArrivedAtDestination(this IPathAgent agent) =>
        agent is { PathPending: false, PathComplete: true }
        && Math.Abs(agent.RemainingDistance - agent.StoppingDistance) < float.Epsilon;
}
