using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantry.Server;

/// <summary>
/// The server's SQLite file. Transactions run one at a time, so no endpoint has to think about races, and each is
/// on the disk before its reply leaves.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection;

    public Database(string directory)
    {
        Directory.CreateDirectory(directory);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(directory, FileName),
            ForeignKeys = true,
            Pooling = false,
        };
        _connection = new SqliteConnection(source.ConnectionString);
        try
        {
            _connection.Open();
            _connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            using var transaction = _connection.BeginTransaction();
            _connection.Execute(Schema.Sql);
            transaction.Commit();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Does all of the work or none of it. Work that is cancelled while it waits never starts.</summary>
    public async Task<T> TransactAsync<T>(Func<IDbConnection, T> work, CancellationToken cancellation)
    {
        await _turn.WaitAsync(cancellation);
        try
        {
            return Transact(work);
        }
        finally
        {
            _turn.Release();
        }
    }

    public void Dispose()
    {
#pragma warning disable RS0030 // Disposing cannot be awaited: it lets the statement under way finish before it closes.
        _turn.Wait();
#pragma warning restore RS0030
        _connection.Dispose();
        _turn.Release();
    }

    private T Transact<T>(Func<IDbConnection, T> work)
    {
        using var transaction = _connection.BeginTransaction();
        var result = work(_connection);
        transaction.Commit();
        return result;
    }
}
