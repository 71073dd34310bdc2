using Microsoft.Extensions.Logging;

namespace Vantry.Desktop;

/// <summary>The program's log.</summary>
public static class ConsoleLog
{
    /// <summary>Writes to the error stream from its own thread, so that no frame waits for the terminal.</summary>
    public static ILoggerFactory Open() => LoggerFactory.Create(logging => logging
        .AddFilter("Microsoft", LogLevel.Warning)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => format.SingleLine = true));
}
