/*
 * Holds the settings that HeadlessHost applies, with defaults that make runs repeatable; the clock
 * is set once, the rest at each restart too.
 */
namespace Vantry.Testing;

/// <summary>The device that a <see cref="HeadlessHost"/> stands in for.</summary>
public sealed record HostOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public DateTimeOffset StartTime { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public string Culture { get; init; } = "en-US";

    public int RandomSeed { get; init; } = 1;

    /// <summary>
    /// Found beside the test binaries, whatever the working directory.
    /// </summary>
    public string ResourceDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "builtin");
}
