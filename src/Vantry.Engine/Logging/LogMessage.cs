using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>One message of the app's log, as a listener of <see cref="App.Logged"/> is told it.</summary>
/// <param name="StackTrace">Where it was logged from, or the exception's own; empty below the error level.</param>
public readonly record struct LogMessage(LogLevel Level, string Text, string StackTrace)
{
    /// <summary>Whether it reports a failure: an error, or an exception that ended something.</summary>
    public bool IsError => Level >= LogLevel.Error;
}
