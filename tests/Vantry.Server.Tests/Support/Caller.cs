/*
 * Talks to the server as one client with its own connections, cookies and credentials. The API
 * helpers build a JSON body and go through Post or Read to Send, which signs the request and adds
 * the version headers; Fetch asks for content paths unsigned and without normalizing them. Both
 * end in Exchange, which turns the response into a Reply. Register stores the user id and password
 * for later use, while the session itself lives in the cookies of the HttpClient, so one Caller
 * stands for one device.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.Server.Tests;

/// <summary>A client with cookies of its own that, unlike the game's, can send anything.</summary>
/// <param name="from">The loopback address to send from, so that the server sees another sender.</param>
public sealed class Caller(Uri server, IPAddress? from = null) : IDisposable
{
    /// <summary>
    /// The handler keeps cookies by default, which separates the sessions of different callers.
    /// Proxies are off so that connections go straight to the server, and a null callback leaves
    /// connecting to the handler.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = from is null ? null : (context, cancel) => ConnectFromAsync(from, context, cancel),
    });

    public int UserId { get; private set; }

    /// <summary>
    /// Filled by Register alone: Login leaves both the id and the password as they were.
    /// </summary>
    public string Password { get; private set; } = "";

    /// <summary>
    /// Settable, so that a test can sign with a key other than the server's.
    /// </summary>
    public string SigningKey { get; set; } = TestServer.SigningKey;

    /// <summary>
    /// Sent as headers with every API request; both are 0 until a test sets them.
    /// </summary>
    public (int Datatable, int Assets) Versions { get; set; }

    public async Task<JsonNode> Register()
    {
        var reply = (await Post("register", new { device = new { model = "Test" } })).Ok();
        (UserId, Password) = ((int)reply["user_id"]!, (string)reply["password"]!);
        return reply;
    }

    public Task<Reply> Login(int userId, string password) => Post("login", new { user_id = userId, password });

    /// <summary>
    /// The amount is a long so that a test can send a number too big for an int and see it refused.
    /// </summary>
    public Task<Reply> Earn(long amount, int type = 4) =>
        Post("virtual_currency/increment", new { amount, increment_type = type });

    public Task<Reply> Spend(long amount, string id, int type = 8) =>
        Post("virtual_currency/decrement", new { amount, decrement_type = type, transaction_id = id });

    public Task<Reply> Receive(params string?[] ids) => Post("coupon/receive", new { coupon_ids = ids });

    public async Task<(int Free, int Paid)> Gems()
    {
        var balance = (await Read("virtual_currency/list"))["virtual_currency"]!;
        return ((int)balance["free_amount"]!, (int)balance["paid_amount"]!);
    }

    /// <summary>The waiting coupons that have this English message.</summary>
    public async Task<JsonNode[]> Coupons(string message) =>
    [
        .. (await Read("coupon"))["coupons"]!.AsArray().OfType<JsonNode>()
            .Where(coupon => (string?)coupon["message_en"] == message),
    ];

    public async Task<JsonNode> Read(string path) => (await Send(path)).Ok();

    public Task<Reply> Post(string path, object body) => Send(path, JsonSerializer.Serialize(body));

    /// <summary>Calls the API: a POST when there is a body, otherwise a GET.</summary>
    /// <param name="signed">What to sign in place of the path and the body.</param>
    public Task<Reply> Send(string path, string? body = null, string? signed = null)
    {
        // The signature starts from the path and body joined without a separator; for a GET of
        // "home" that is just "/home".
        var signature = signed ?? $"/{path}{body}";
        // Each round hashes the previous text followed by the key, and the lower-case hex result
        // feeds the next round. The server expects the same count, order and letter case, so
        // changing any of them makes the signature differ.
        for (var round = 0; round < 12; round++)
            signature = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signature + SigningKey)));

        return Exchange(new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, $"{server}api/{path}")
        {
            Content = body is null ? null : new StringContent(body),
            Headers =
            {
                { "X-QUENTARIX", signature },
                { "X-Datatable-Updated-At", $"{Versions.Datatable}" },
                { "X-Asset-Updated-At", $"{Versions.Assets}" },
            },
        });
    }

    /// <summary>Asks the content host for a path, exactly as written.</summary>
    public Task<Reply> Fetch(string path, HttpMethod? method = null) => Exchange(new HttpRequestMessage(
        method ?? HttpMethod.Get,
        new Uri(server + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true })));

    public void Dispose() => _http.Dispose();

    private static async ValueTask<Stream> ConnectFromAsync(
        IPAddress from, SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Binding before connecting fixes the sender address; port 0 lets the system pick a
            // free port, so callers can share an address.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // From here the stream owns the socket and closes it. Until then nothing else would,
            // which is why a failed bind or connect disposes it below.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task<Reply> Exchange(HttpRequestMessage request)
    {
        // The response is disposed on return, so the body is read to the end first. Last-Modified
        // belongs to the content headers rather than the response headers, so it is passed
        // separately.
        using var response = await _http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        return new Reply(response.StatusCode, text, response.Headers, response.Content.Headers.LastModified);
    }
}
