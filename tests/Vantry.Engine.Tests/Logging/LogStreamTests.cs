/*
 * Checks what listeners of `App.Logged` receive for each message written to `App.Log` or reported
 * as an exception. The constructor subscribes a list to the stream, so each test writes messages
 * and then reads them from `_heard` in the order they were sent.
 */
using Microsoft.Extensions.Logging;

namespace Vantry.Engine.Tests;

public sealed class LogStreamTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<LogMessage> _heard = [];

    public LogStreamTests()
    {
        _host.Log.ExpectErrors = true;
        App.Logged += _heard.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Listeners_hear_every_message_and_the_host_still_gets_it()
    {
        App.Log.LogInformation("Loaded {Count} things.", 3);
        App.Log.LogError("Nothing at {Place}.", "home");

        Assert.Equal(
            [(LogLevel.Information, "Loaded 3 things.", false), (LogLevel.Error, "Nothing at home.", true)],
            _heard.Select(message => (message.Level, message.Text, message.IsError)));
        // The host keeps the two kinds apart: the error is missing from `Lines` and is taken with
        // `TakeErrors`.
        Assert.Equal(["Loaded 3 things."], _host.Log.Lines);
        Assert.Single(_host.Log.TakeErrors());
    }

    [Fact]
    public void An_error_carries_the_stack_of_its_caller_and_lesser_messages_none()
    {
        App.Log.LogWarning("Careful.");
        LogFromHere();
        App.Report(Thrown());

        Assert.Equal("", _heard[0].StackTrace);
        // The stack has to start at the method that logged, with no frame of the logger above it.
        Assert.StartsWith($"   at {typeof(LogStreamTests).FullName}.{nameof(LogFromHere)}", _heard[1].StackTrace);
        Assert.Contains(nameof(Thrown), _heard[2].StackTrace);
    }

    [Fact]
    public void A_listener_that_has_gone_hears_nothing()
    {
        App.Logged -= _heard.Add;
        App.Log.LogError("Unheard.");

        Assert.Empty(_heard);
    }

    private static void LogFromHere() => App.Log.LogError("Failed here.");

    /// <summary>
    /// An exception has no stack trace until it is thrown, so this one is thrown and caught before
    /// it is reported.
    /// </summary>
    private static InvalidOperationException Thrown()
    {
        try
        {
            throw new InvalidOperationException("Broken.");
        }
        catch (InvalidOperationException exception)
        {
            return exception;
        }
    }
}
