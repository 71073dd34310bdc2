namespace Vantry.ContentBuilder;

/// <param name="JobsRun">The names of the jobs that were not up to date.</param>
public sealed record BuildResult(int JobCount, IReadOnlyList<string> JobsRun, IReadOnlyList<Fault> Faults);
