using Microsoft.AspNetCore.Http.Features;

namespace Vantry.Server;

/// <summary>Refuses every address with ".." in its path, whether it leads to a file or to an endpoint.</summary>
internal static class PathGuard
{
    public static void UsePathGuard(this WebApplication app) => app.Use((http, next) =>
    {
        // The web server has already resolved ".." in the path, so this looks at the address as it was sent.
        var sent = http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        var climbsUp = Uri.UnescapeDataString(sent).Contains("..", StringComparison.Ordinal);
        return climbsUp ? throw new ApiException(ApiError.NotFound) : next(http);
    });
}
