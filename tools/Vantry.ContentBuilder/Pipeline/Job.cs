namespace Vantry.ContentBuilder;

/// <summary>Work that runs beside the others, and again only when something that it read has changed.</summary>
/// <param name="Name">Unique in the build; best the source's path, as unexpected failures are laid to it.</param>
/// <param name="Run">Reads and writes through the context alone, and gives the same bytes for the same sources.</param>
public sealed record Job(string Name, Action<JobContext> Run, Stage Stage = Stage.Make);
