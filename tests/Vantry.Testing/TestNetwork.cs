namespace Vantry.Testing;

/// <summary>
/// The network as a headless game sees it. A request takes no time on the game's clock, however long it really takes,
/// unless a test slows it down or answers in the server's place.
/// </summary>
public sealed class TestNetwork(TimeProvider time)
{
    private int _delayed;

    /// <summary>Handles one request; <paramref name="forward"/> sends it on to the real address.</summary>
    public delegate Task<HttpResponseMessage> Interception(
        HttpRequestMessage request, Func<Task<HttpResponseMessage>> forward, CancellationToken aborted);

    /// <summary>Gets every request while it is set, off the main thread.</summary>
    public Interception? Intercept { get; set; }

    /// <summary>For an interception: waits on the game's clock, which keeps running meanwhile.</summary>
    public async Task Delay(TimeSpan duration, CancellationToken aborted)
    {
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var timer = time.CreateTimer(_ => End(), null, duration, Timeout.InfiniteTimeSpan);
        await using var registration = aborted.Register(End);

        // Counted last, because the clock runs on from here and a time-out must find the delay listening.
        Interlocked.Increment(ref _delayed);
        await over.Task;
        aborted.ThrowIfCancellationRequested();

        // Counted off inside the clock's step, so that the next frame waits for what follows the delay.
        void End()
        {
            if (over.TrySetResult())
                Interlocked.Decrement(ref _delayed);
        }
    }

    internal DelegatingHandler CreateHandler() => new Handler(this);

    /// <summary>Blocks until every request has ended or waits for the game's clock.</summary>
    internal void Settle()
    {
        if (App.Web.InFlight > 0 && !SpinWait.SpinUntil(() => App.Web.InFlight <= Volatile.Read(ref _delayed), 60_000))
            throw new TimeoutException("A request has been in flight for a minute.");
    }

    private sealed class Handler(TestNetwork network) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken)
        {
            return network.Intercept?.Invoke(request, Forward, cancellationToken) ?? Forward();

            Task<HttpResponseMessage> Forward() => base.SendAsync(request, cancellationToken);
        }
    }
}
