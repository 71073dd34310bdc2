/*
 * Keeps a list of resident levels for each account. An update replaces the whole list and echoes
 * it back, so residents left out of the request are forgotten and an empty list clears them all.
 * Read returns the list for other endpoints, such as the home call.
 */
using Dapper;

namespace Vantry.Server;

/// <summary>The server's copy of the player's friendship levels.</summary>
internal static class ResidentEndpoints
{
    private const int MostResidents = 1000;

    public static void Map(ApiRoutes api) => api.Post<ResidentList, ResidentList>("resident/update", Replace);

    public static Resident[] Read(ApiCall call) =>
    [
        .. call.Db
            .Query<(int Id, int Level)>(
                "SELECT resident_id, level FROM resident WHERE user_id = @UserId ORDER BY rowid", new { call.UserId })
            .Select(row => new Resident(row.Id, row.Level)),
    ];

    private static ResidentList Replace(ApiCall call, ResidentList request)
    {
        var residents = request.Residents;
        // The pattern also refuses null entries, and has to come before DistinctBy, which would
        // fail on them. Repeated ids are refused too, so each resident has one level.
        ApiException.ThrowUnless(
            residents.Length <= MostResidents
            && residents.All(resident => resident is { ResidentId: > 0, ResidentLevel: >= 0 })
            && residents.DistinctBy(resident => resident.ResidentId).Count() == residents.Length,
            ApiError.MalformedRequest);

        // The old rows go first so that the new list stands alone. Dapper runs the insert once for
        // each resident, in list order, which Read keeps by sorting on rowid.
        call.Db.Execute("DELETE FROM resident WHERE user_id = @UserId", new { call.UserId });
        call.Db.Execute(
            "INSERT INTO resident (user_id, resident_id, level) VALUES (@UserId, @ResidentId, @ResidentLevel)",
            residents.Select(resident => new { call.UserId, resident.ResidentId, resident.ResidentLevel }));
        return request;
    }

    internal sealed record ResidentList(Resident[] Residents);

    internal sealed record Resident(int ResidentId, int ResidentLevel);
}
