using System.Net;
using System.Text;

namespace Vantry.Engine;

/// <summary>One HTTP exchange. A routine yields <see cref="Send()"/> and then reads the outcome; nothing throws.</summary>
public sealed partial class WebRequest(HttpMethod method, string url) : WaitCondition, IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private WebReply? _reply;
    private bool _sent;

    private float _progress;

    public string Url { get; } = url;

    /// <summary>The request's headers, "Content-Type" among them.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Content { get; init; }

    /// <summary>The longest the whole exchange may take. Even without a limit, a silent peer is given up on.</summary>
    public TimeSpan Timeout { get; set; } = System.Threading.Timeout.InfiniteTimeSpan;

    public bool IsDone => _reply is not null;

    public override bool KeepWaiting => _sent && !IsDone;

    /// <summary>From 0 to 1, as far as the reply tells its length.</summary>
    public float Progress => IsDone ? 1 : Volatile.Read(ref _progress);

    /// <summary>The reply's status; 0 when none arrived whole.</summary>
    public int StatusCode => _reply?.Status ?? 0;

    /// <summary>The exchange failed below HTTP: no connection, a time-out, a reply cut short.</summary>
    public bool IsNetworkError => _reply is { Status: 0 };

    /// <summary>A reply arrived with a status of 400 or more.</summary>
    public bool IsHttpError => StatusCode >= 400;

    /// <summary>The exchange went through: a reply arrived, with a status below 400.</summary>
    public bool Succeeded => IsDone && !IsNetworkError && !IsHttpError;

    /// <summary>The reply's status is 200: the peer did what was asked.</summary>
    public bool IsOk => StatusCode == (int)HttpStatusCode.OK;

    /// <summary>What went wrong, or the empty text.</summary>
    public string Error => _reply?.Error ?? "";

    /// <summary>The reply's body; empty when there is none.</summary>
    public byte[] Body => _reply?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Body);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Head(string url) => new(HttpMethod.Head, url);

    public string? FindReplyHeader(string name) => _reply?.Headers.GetValueOrDefault(name);

    /// <summary>Starts the exchange. It ends at the start of a later frame, never inside this call.</summary>
    public WebRequest Send() => Send(whenDone: null);

    /// <summary>Runs the exchange to its end without letting a frame pass.</summary>
#pragma warning disable RS0030 // Blocking is this call's promise, for the loads that must be over before it returns.
    public void SendBlocking() => Start(reply => _reply = reply).Wait();
#pragma warning restore RS0030

    /// <summary>Aborts an exchange that has not ended, which makes it a network error.</summary>
    public void Dispose()
    {
        _reply ??= WebReply.Failure("The request was aborted.");
        _abort.Cancel();
    }

    internal WebRequest Send(Action? whenDone)
    {
        var dispatcher = App.Dispatcher;
        Start(reply => dispatcher.Post(() =>
        {
            _reply ??= reply;
            whenDone?.Invoke();
        }));
        return this;
    }

    private Task Start(Action<WebReply> deliver)
    {
        if (_sent)
            throw new InvalidOperationException("A request is sent only once.");

        _sent = true;
        var session = App.Web;
        var time = App.Clock.Provider;
        var deadline = new CancellationTokenSource(Timeout, time);
        session.Enter();
        return Task.Run(async () =>
        {
            try
            {
                deliver(await ExchangeAsync(session, time, deadline.Token));
            }
            finally
            {
                deadline.Dispose();
                session.Leave();
            }
        });
    }
}
