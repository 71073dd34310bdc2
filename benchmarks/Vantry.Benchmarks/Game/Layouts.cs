using System.Globalization;

namespace Vantry.Benchmarks;

/// <summary>How many findable objects each puzzle layout of the content holds, a layout's rest included.</summary>
internal static class Layouts
{
    /// <summary>The fullest layout, as its spot, its file and its number of objects; null without the content.</summary>
    public static (int Spot, int File, int Objects)? Fullest()
    {
        if (FindLevels() is not { } levels)
            return null;

        var lines = Directory.EnumerateFiles(levels, "*.layout", SearchOption.AllDirectories)
            .DistinctBy(file => Path.GetFileNameWithoutExtension(file))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => File.ReadAllLines(file)
                .Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0).ToArray());
        var best = lines.Keys.Select(name => (Name: name, Objects: Count(name, lines, []))).MaxBy(layout => layout.Objects);
        var parts = best.Name.Split('-');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture), best.Objects);
    }

    // A layout may take whatever else another has: the objects are a set of names.
    private static int Count(string name, Dictionary<string, string[]> lines, HashSet<string> seen)
    {
        HashSet<string> objects = [];
        Gather(name, lines, seen, objects);
        return objects.Count;
    }

    private static void Gather(string name, Dictionary<string, string[]> lines, HashSet<string> seen, HashSet<string> objects)
    {
        if (!seen.Add(name) || !lines.TryGetValue(name, out var own))
            return;

        foreach (var words in own.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            if (words is ["rest", var other])
                Gather(other, lines, seen, objects);
            else
                objects.Add(words[0]);
        }
    }

    private static string? FindLevels()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            var levels = Path.Combine(folder.FullName, "content", "levels");
            if (Directory.Exists(levels))
                return levels;
        }

        return null;
    }
}
