/*
 * Acts as a second player by sending signed requests straight to the journey's server, without a
 * game client. SignUp registers first, then sets the profile and posts the score, all through
 * Post, and returns the rival for the caller to dispose.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantry.Journeys;

/// <summary>Another player on the same server, who signs up and scores in the ranking through the API alone.</summary>
public sealed class Rival : IDisposable
{
    /// <summary>
    /// Belongs to this rival alone. The requests carry no player id, and the handler keeps cookies
    /// by default, so sharing a client could mix up players. Skipping the proxy keeps machine
    /// settings out of the calls.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly Uri _server;
    private readonly string _signingKey;

    private Rival(Uri server, string signingKey) => (_server, _signingKey) = (server, signingKey);

    public static Rival SignUp(Journey journey, string name, int score)
    {
        var rival = new Rival(journey.Server.Address, journey.Game.Settings.SigningKey);
        rival.Post("register", new { device = new { model = "Rival" } });
        rival.Post("profile/update", new { user_name = name, user_icon = 1, user_level = 3 });
        rival.Post("ranking/update", new { score });
        return rival;
    }

    public void Dispose() => _http.Dispose();

    private void Post(string path, object body)
    {
        // The body is serialised once, and the same text is both signed and sent, so the two
        // cannot differ.
        var text = JsonSerializer.Serialize(body);
        var signature = $"/{path}{text}";
        // Each round hashes the previous round's lower-case hex text joined with the key, starting
        // from the path and body.
        for (var round = 0; round < 12; round++)
            signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signature + _signingKey)));

        using var request = new HttpRequestMessage(HttpMethod.Post, $"{_server}api/{path}")
        {
            Content = new StringContent(text),
            Headers =
            {
                { "X-QUENTARIX", signature }, { "X-Datatable-Updated-At", "0" }, { "X-Asset-Updated-At", "0" },
            },
        };
        using var reply = _http.Send(request);
        Assert.True(reply.IsSuccessStatusCode, $"{path}: {reply.StatusCode}");
    }
}
