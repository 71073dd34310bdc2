using System.Data;

namespace Vantry.Server;

/// <summary>What an endpoint works with. Everything it does to <see cref="Db"/> is one transaction.</summary>
/// <param name="UserId">The signed-in account, or 0 at an endpoint that is open to anyone.</param>
/// <param name="Now">The server's time in Unix seconds.</param>
internal sealed record ApiCall(IDbConnection Db, int UserId, long Now, ServedContent Content, HttpContext Http);
