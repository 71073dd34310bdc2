using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantry.Server;

/// <summary>What the server needs, whether it runs alone or inside the game.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder that keeps the database.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The key with which the game signs its requests.</summary>
    public required string SigningKey { get; init; }

    /// <summary>The content builder's "served" folder.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "served");

    /// <summary>The PEM file with the public keys of the stores whose receipts count.</summary>
    [AllowNull]
    public string StoreKeysFile
    {
        get => field ?? Path.Combine(DataDirectory, "store-keys.pem");
        init;
    }

    /// <summary>Closes the API until that time.</summary>
    public DateTimeOffset? MaintenanceUntil { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of the server's own failures, on any thread.</summary>
    public ILogger Log { get; init; } = NullLogger.Instance;

    internal long Now => Time.GetUtcNow().ToUnixTimeSeconds();

    internal bool IsUnderMaintenance => Time.GetUtcNow() < MaintenanceUntil;
}
