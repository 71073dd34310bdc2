using Microsoft.Extensions.Logging;

namespace Vantry.Testing;

/// <summary>Keeps what the engine logs, and turns errors into test failures.</summary>
public sealed class TestLog : ILogger
{
    private readonly List<Exception> _errors = [];

    /// <summary>Everything logged below the error level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Whether errors are kept for <see cref="TakeErrors"/> instead of failing the test.</summary>
    public bool ExpectErrors { get; set; }

    public Exception[] TakeErrors()
    {
        Exception[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void ThrowIfFailed()
    {
        if (!ExpectErrors && _errors.Count > 0)
            throw new AggregateException("The game logged an error.", TakeErrors());
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error)
            _errors.Add(exception ?? new InvalidOperationException(formatter(state, null)));
        else
            Lines.Add(formatter(state, exception));
    }
}
