/*
 * Compares the versions named in the request's headers with those of the served content and flags
 * each mismatch in a response header, so Write must run before the response starts.
 */
using System.Globalization;

namespace Vantry.Server;

/// <summary>Tells the game which of the versions it holds are out of date.</summary>
internal static class UpdateHeaders
{
    public static void Write(HttpContext http, ServedContent content)
    {
        if (!Holds(http.Request, "X-Datatable-Updated-At", content.Datatable.UpdatedAt))
            http.Response.Headers["X-Datatable-Update-Required"] = "true";
        if (!HoldsAssetList(http.Request, content))
            http.Response.Headers["X-Asset-Update-Required"] = "true";
    }

    public static bool HoldsAssetList(HttpRequest request, ServedContent content) =>
        Holds(request, "X-Asset-Updated-At", content.Assets.UpdatedAt);

    /// <summary>
    /// Compares text for equality, so a missing header or a higher number also counts as not held.
    /// </summary>
    private static bool Holds(HttpRequest request, string header, int version) =>
        request.Headers[header] == version.ToString(CultureInfo.InvariantCulture);
}
