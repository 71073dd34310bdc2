using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>What a host supplies to the engine.</summary>
public sealed record AppOptions
{
    /// <summary>The folder that keeps the player's files between runs.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder of the resources that ship with the program.</summary>
    public required string ResourceDirectory { get; init; }

    public required Screen Screen { get; init; }

    public required DeviceInfo Device { get; init; }

    public required ILogger Log { get; init; }

    /// <summary>The source of every clock in the engine.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the random source repeatable.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>
    /// Gives the system back what a change of scene left behind, once the change is over. It must not hold up the
    /// frame, as the scene that came shows by then. Without it, nothing is done.
    /// </summary>
    public Action? ReleaseMemory { get; init; }

    /// <summary>Stands between every request and the network.</summary>
    public DelegatingHandler? WebInterceptor { get; init; }
}
