namespace Vantry.ContentBuilder;

/// <summary>When a job runs. A stage starts once the one before it has ended without a fault.</summary>
public enum Stage
{
    /// <summary>Reads sources only.</summary>
    Make,

    /// <summary>May also read what the first stage wrote.</summary>
    Link,
}
