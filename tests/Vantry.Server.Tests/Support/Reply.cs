using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Vantry.Server.Tests;

public sealed record Reply(
    HttpStatusCode Status, string Text, HttpResponseHeaders Headers, DateTimeOffset? LastModified)
{
    public bool IsOk => Status == HttpStatusCode.OK;

    /// <summary>The body of a reply that must be a success.</summary>
    public JsonNode Ok()
    {
        Assert.True(IsOk, $"{Status}: {Text}");
        return JsonNode.Parse(Text)!;
    }

    public void AssertRefused(ApiError error, HttpStatusCode status = HttpStatusCode.BadRequest) =>
        Assert.Equal((status, $$$"""{"code":{{{(int)error}}},"parameter":{}}"""), (Status, Text));

    /// <summary>Checks a refusal to a sender that sends too often, which says how long it has to wait.</summary>
    public void AssertSlowed(ApiError error, TimeSpan longestWait)
    {
        AssertRefused(error, HttpStatusCode.TooManyRequests);
        Assert.InRange(Headers.RetryAfter?.Delta ?? TimeSpan.Zero, TimeSpan.FromSeconds(1), longestWait);
    }
}
