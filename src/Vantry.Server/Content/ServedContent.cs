using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vantry.Server;

/// <summary>What the content builder made for the server, read once at the start.</summary>
internal sealed class ServedContent
{
    public ServedContent(ContentFolder folder)
    {
        var tables = new OrderedDictionary<string, string>();
        foreach (var (name, file) in folder.Files("tables"))
            tables.Add(Path.GetFileNameWithoutExtension(name), File.ReadAllText(file));
        foreach (var (name, file) in folder.Files("texts"))
            tables.Add("text_" + Path.GetFileNameWithoutExtension(name), File.ReadAllText(file));
        Datatable = new Datatable(tables, VersionOf(tables.SelectMany(table => new[] { table.Key, table.Value })));

        // A descriptor's name holds its package's hash, so the names alone tell when a package has changed.
        var descriptors = folder.Read<string[]>("assets.json");
        Assets = new AssetList(descriptors, VersionOf(descriptors));

        Tables = new GameTables(folder);
        GemBounds = new GemBounds(Tables);
        Rewards = folder.Read<Rewards>("rewards.json");
    }

    public Datatable Datatable { get; }

    public AssetList Assets { get; }

    public GameTables Tables { get; }

    public GemBounds GemBounds { get; }

    public Rewards Rewards { get; }

    /// <summary>A number that changes with the texts. Never 0, which is what a game without content reports.</summary>
    private static int VersionOf(IEnumerable<string> texts)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts)));
        return Math.Max(1, BinaryPrimitives.ReadInt32LittleEndian(hash) & int.MaxValue);
    }
}
