namespace Vantry.Server;

/// <summary>The download of the tables and texts.</summary>
internal static class DatatableEndpoints
{
    // The game asks only when it lacks something, so it is sent everything, whatever version and language it names.
    public static void Map(ApiRoutes api) => api.Get("datatable", call => new DatatableReply(call.Content.Datatable));

    internal sealed record DatatableReply(Datatable Datatable);
}
