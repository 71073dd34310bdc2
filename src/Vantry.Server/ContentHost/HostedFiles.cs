using System.Data;
using System.Globalization;
using System.Security.Cryptography;
using Dapper;

namespace Vantry.Server;

/// <summary>
/// The packages, pages and maintenance notice. Addresses are looked up in a list made at the start, and never
/// become file paths.
/// </summary>
internal sealed class HostedFiles
{
    private const string AssetRoot = "/asset/production/android/";
    private const string MaintenancePath = "/production/maintenance.txt";
    private const string IndexPage = "index.html";

    private readonly Dictionary<string, IResult> _files = [];
    private readonly ServerOptions _options;

    public HostedFiles(ContentFolder folder, IDbConnection db, ServerOptions options)
    {
        _options = options;
        foreach (var (name, file) in folder.Files("assets"))
            _files.Add(AssetRoot + name, Results.File(file, "application/octet-stream"));

        foreach (var (name, file) in folder.Files("pages"))
        {
            var page = File.ReadAllBytes(file);
            var type = Path.GetExtension(name) == ".css" ? "text/css" : "text/html; charset=utf-8";
            _files.Add("/" + name, Results.Bytes(page, type, lastModified: LastModified(db, name, page, options.Now)));
        }
    }

    /// <summary>Answers every request that no endpoint takes.</summary>
    public Task AnswerAsync(HttpContext http)
    {
        var isRead = HttpMethods.IsGet(http.Request.Method) || HttpMethods.IsHead(http.Request.Method);
        var file = isRead ? Find(http.Request.Path.Value ?? "") : null;
        return (file ?? throw new ApiException(ApiError.NotFound)).ExecuteAsync(http);
    }

    // When this server first saw the page as it is now. A file's own time changes with every copy and build, and
    // each change would raise the game's news badge.
    private static DateTimeOffset LastModified(IDbConnection db, string path, byte[] page, long now) =>
        DateTimeOffset.FromUnixTimeSeconds(db.ExecuteScalar<long>(
            """
            INSERT INTO page (path, hash, modified_at) VALUES (@path, @hash, @now)
            ON CONFLICT DO UPDATE SET hash = @hash, modified_at = MAX(modified_at + 1, @now) WHERE hash <> @hash;
            SELECT modified_at FROM page WHERE path = @path
            """,
            new { path, hash = SHA256.HashData(page), now }));

    private IResult? Find(string path)
    {
        if (path == MaintenancePath && _options.IsUnderMaintenance)
            return Results.Text(_options.MaintenanceUntil?.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

        return _files.GetValueOrDefault(path.EndsWith('/') ? path + IndexPage : path);
    }
}
