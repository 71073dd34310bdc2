using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Passes everything on to the host's logger, and tells the app's listeners of each message.</summary>
internal sealed class LogStream(ILogger host) : ILogger
{
    public event Action<LogMessage>? Received;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => host.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => host.IsEnabled(logLevel) || Received is not null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (host.IsEnabled(logLevel))
            host.Log(logLevel, eventId, state, exception, formatter);

        if (Received is not { } received)
            return;

        // Walking the stack is dear, so only failures pay for it.
        var trace = exception?.StackTrace ?? (logLevel >= LogLevel.Error ? CallersTrace() : "");
        received(new LogMessage(logLevel, formatter(state, exception), trace));
    }

    /// <summary>The stack of whoever logged, without the frames of the logging itself.</summary>
    private static string CallersTrace()
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames().SkipWhile(frame =>
            frame.GetMethod()?.DeclaringType is { } type
            && (type == typeof(LogStream) || type.Namespace == typeof(ILogger).Namespace));
        return new StackTrace(frames).ToString();
    }
}
