using System.Collections.Concurrent;
using System.Text;

namespace Vantry.ContentBuilder;

/// <summary>
/// A job's way to the files. What it reads here decides when it runs again; what it writes is kept only if it
/// reports no fault. Safe to use from several threads.
/// </summary>
public sealed class JobContext
{
    private readonly Snapshot _snapshot;

    internal JobContext(Snapshot snapshot) => _snapshot = snapshot;

    internal ContentFolder Folder => _snapshot.Folder;

    internal ConcurrentDictionary<Input, string> Inputs { get; } = new();

    internal ConcurrentDictionary<string, byte[]> Outputs { get; } = new();

    internal ConcurrentQueue<Fault> Faults { get; } = new();

    public bool Exists(string path) => Track(new Input(InputKind.File, path)).Length > 0;

    /// <inheritdoc cref="ContentFolder.Files"/>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        Track(new Input(InputKind.Listing, folder, pattern));
        return _snapshot.Folder.Files(folder, pattern);
    }

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Require(path));

    public string ReadText(string path) => File.ReadAllText(Require(path));

    public string[] ReadLines(string path) => File.ReadAllLines(Require(path));

    /// <summary>Parses a large file once for all the jobs that need it, which must not change the result.</summary>
    public T ReadShared<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        Require(path);
        return _snapshot.Share(path, () => parse(ReadBytes(path)));
    }

    /// <summary>Runs the job again when a type's assembly changes. The builder's own code always counts.</summary>
    public void DependOnCodeOf(Type type) => Track(new Input(InputKind.Assembly, type.Assembly.GetName().Name!));

    /// <param name="path">Starts with one of the output folders that <see cref="ContentFolder"/> names.</param>
    public void Write(string path, byte[] content)
    {
        if (!Outputs.TryAdd(path, content))
            throw new ContentException(path, 0, "Two sources make this file.");
    }

    /// <inheritdoc cref="Write(string, byte[])"/>
    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Fails the build but lets the job go on, so that one run shows every fault.</summary>
    public void Fault(string file, int line, string reason) => Faults.Enqueue(new Fault(file, line, reason));

    /// <summary>Does a piece of the job, turning whatever it throws into a fault.</summary>
    public void Attempt(string file, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            Faults.Enqueue(exception.Fault);
        }
        catch (Exception exception)
        {
            Fault(file, 0, exception.ToString());
        }
    }

    private string Require(string path) =>
        Exists(path) ? _snapshot.Folder.FullPath(path) : throw new ContentException(path, 0, "The file is missing.");

    private string Track(Input input) => Inputs.GetOrAdd(input, _snapshot.HashOf);
}
