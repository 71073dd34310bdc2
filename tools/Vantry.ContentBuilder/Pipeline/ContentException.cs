namespace Vantry.ContentBuilder;

/// <summary>Ends a job at a fault that it cannot go on from.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception(reason)
{
    public Fault Fault { get; } = new(file, line, reason);
}
