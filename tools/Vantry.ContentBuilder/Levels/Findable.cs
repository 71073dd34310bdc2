namespace Vantry.ContentBuilder;

/// <summary>An entry of the catalogue: an object that keeps its id in every picture.</summary>
/// <param name="Name">That of its icon, or of its own drawing in <see cref="Drawings"/>.</param>
/// <param name="Size">Its longest side when upright, in the picture's units.</param>
/// <param name="Tilt">The degrees, clockwise from upright, at which a long thing is drawn.</param>
/// <param name="HasSilhouette">False for a ball or a box, whose outline would tell a player nothing.</param>
internal sealed record Findable(int Id, string Name, float Size, float? Tilt, bool HasSilhouette, SourceLine Line)
{
    public const string Catalogue = LevelStep.Sources + "objects.txt";
    public const string Drawings = LevelStep.Sources + "objects/";

    public static Dictionary<string, Findable> ReadCatalogue(JobContext job)
    {
        Dictionary<string, Findable> all = [];
        HashSet<int> ids = [];
        foreach (var line in SourceLine.ReadAll(job, Catalogue))
        {
            var findable = Read(line);
            if (!ids.Add(findable.Id) || !all.TryAdd(findable.Name, findable))
                throw line.Fault("This id or this name is already taken.");
        }

        return all;
    }

    public bool Suits(PuzzleMode mode) => mode == PuzzleMode.Normal || HasSilhouette;

    private static Findable Read(SourceLine line)
    {
        if (line.TakeNumbers() is not [>= 1 and var id] || !float.IsInteger(id))
            throw line.Fault("Expected an id of 1 or more.");

        var name = line.TakeWord("the name of a drawing");
        if (line.TakeNumbers() is not [>= 20 and <= 600 and var size])
            throw line.Fault("Expected a size from 20 to 600.");

        var findable = new Findable((int)id, name, size, line.TakeOption("tilt"), !line.TakeFlag("shapeless"), line);
        line.ExpectEnd();
        return findable;
    }
}
