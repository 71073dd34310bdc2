/*
 * Brings the content folder's outputs up to date by running the jobs whose recorded input or
 * output hashes no longer match, stage by stage, under a lock file that keeps two builds of one
 * folder apart. The ledger fills _records, Plan names the jobs, and Update, called from several
 * threads, keeps a job's record or drops it, runs the job and has Commit write its files. Once
 * _faults holds anything, no further stage starts. The ledger is saved even then, so that jobs
 * which succeeded need not run again.
 */
using System.Collections.Concurrent;

namespace Vantry.ContentBuilder;

/// <summary>Brings the outputs up to date with the sources.</summary>
public sealed class ContentBuild
{
    private static readonly TimeSpan s_lockPatience = TimeSpan.FromMinutes(10);

    private readonly ContentFolder _folder;
    private readonly ConcurrentDictionary<string, JobRecord> _records;
    private readonly ConcurrentBag<string> _jobsRun = [];
    private readonly ConcurrentBag<Fault> _faults = [];

    private ContentBuild(ContentFolder folder)
    {
        _folder = folder;
        _records = new(BuildLedger.Load(folder));
    }

    public static BuildResult Run(ContentFolder folder, IEnumerable<IContentStep> steps)
    {
        // Taken before the constructor loads the ledger, and held until the new one is saved;
        // otherwise another build could replace the ledger in between.
        using var exclusive = Lock(folder);
        return new ContentBuild(folder).Run(steps);
    }

    /// <summary>Waits for any other build of the same folder, such as an editor's.</summary>
    private static FileStream Lock(ContentFolder folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder.FullPath("obj")).FullName, "lock");
        var deadline = DateTime.UtcNow + s_lockPatience;
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file's existence, so a file left by an
                // ended process blocks nobody. After the deadline the IOException reaches the
                // caller.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }

    private BuildResult Run(IEnumerable<IContentStep> steps)
    {
        var jobs = Plan(steps);
        // TakeWhile looks at _faults before each stage, so a fault in planning means that no job
        // runs.
        foreach (var stage in Enum.GetValues<Stage>().TakeWhile(_ => _faults.IsEmpty))
        {
            // Jobs differ too much in length to be handed out in batches.
            var due = Partitioner.Create(
                jobs.Values.Where(job => job.Stage == stage), EnumerablePartitionerOptions.NoBuffering);
            // A snapshot remembers the hashes of inputs, so a later stage needs a new one to see
            // what the stage before it wrote.
            var snapshot = new Snapshot(_folder);
            var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(due, options, job => Update(job, snapshot));

            // Before the next stage, which must not find them.
            if (_faults.IsEmpty)
                RemoveStaleOutputs(Records());
        }

        BuildLedger.Save(_folder, Records());

        // Faults compare by value, so one that several jobs report is listed once. Sorting hides
        // the chance order in which threads added them.
        var faults = _faults.Distinct()
            .OrderBy(fault => fault.File, StringComparer.Ordinal)
            .ThenBy(fault => fault.Line)
            .ThenBy(fault => fault.Reason, StringComparer.Ordinal);
        return new BuildResult(jobs.Count, [.. _jobsRun.Order(StringComparer.Ordinal)], [.. faults]);

        // Leaves out jobs that are no longer planned, which makes their outputs stale and drops
        // them from the ledger.
        Dictionary<string, JobRecord> Records() => _records.Where(it => jobs.ContainsKey(it.Key)).ToDictionary();
    }

    private Dictionary<string, Job> Plan(IEnumerable<IContentStep> steps)
    {
        Dictionary<string, Job> jobs = [];
        try
        {
            // Steps may plan lazily, so their exceptions can surface here, inside the try. A
            // repeated job name makes Add throw an ArgumentException, which is not turned into a
            // fault.
            foreach (var job in steps.SelectMany(step => step.Plan(_folder)))
                jobs.Add(job.Name, job);
        }
        catch (ContentException exception)
        {
            _faults.Add(exception.Fault);
        }

        return jobs;
    }

    private void Update(Job job, Snapshot snapshot)
    {
        if (_records.TryGetValue(job.Name, out var record) && record.IsCurrent(snapshot))
            return;

        // Removed first, so that a job that fails has no record and runs again next time.
        _records.TryRemove(job.Name, out _);
        _jobsRun.Add(job.Name);
        var context = new JobContext(snapshot);
        context.Attempt(job.Name, () => job.Run(context));
        if (context.Faults.IsEmpty)
            context.Attempt(job.Name, () => _records[job.Name] = Commit(context, snapshot));

        foreach (var fault in context.Faults)
            _faults.Add(fault);
    }

    private JobRecord Commit(JobContext context, Snapshot snapshot)
    {
        var hashes = context.Outputs.ToDictionary(output => output.Key, output => Snapshot.HashOf(output.Value));

        // An unchanged file keeps its time, so that it is not copied beside the programs again.
        foreach (var (path, _) in hashes.Where(output => snapshot.HashOfFile(output.Key) != output.Value))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_folder.FullPath(path))!);
            File.WriteAllBytes(_folder.FullPath(path), context.Outputs[path]);
        }

        return new JobRecord([.. context.Inputs], hashes);
    }

    /// <summary>
    /// Records from the last build count too, so outputs of a later stage survive the cleaning
    /// after an earlier one.
    /// </summary>
    private void RemoveStaleOutputs(Dictionary<string, JobRecord> records)
    {
        // Names that differ only in case are one file on Windows and macOS.
        Dictionary<string, string> makers = new(StringComparer.OrdinalIgnoreCase);
        // Sorted so that the blame is stable: if jobs 'a' and 'b' both make a file, 'a' owns it
        // and 'b' gets the fault.
        foreach (var (job, record) in records.OrderBy(record => record.Key, StringComparer.Ordinal))
        {
            foreach (var path in record.Outputs.Keys.Where(path => !makers.TryAdd(path, job)))
                _faults.Add(new Fault(job, 0, $"'{path}' is also made by '{makers[path]}'."));
        }

        var comparer = OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;
        string[] folders = [ContentFolder.BuiltIn, ContentFolder.Served, ContentFolder.Intermediate];
        foreach (var path in folders.SelectMany(folder => _folder.Files(folder)).Except(makers.Keys, comparer))
            File.Delete(_folder.FullPath(path));
    }
}
