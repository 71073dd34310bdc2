/*
 * Feeds CommandFor web addresses, which must come out as the command's last argument with a space
 * escaped as %20, and other strings, which must give no command.
 */
namespace Vantry.Services.Tests;

public sealed class LocalBrowserTests
{
    [Theory]
    [InlineData("https://town.example/help?a=1&b=$(x y)", "https://town.example/help?a=1&b=$(x%20y)")]
    [InlineData("http://127.0.0.1:5000/", "http://127.0.0.1:5000/")]
    [InlineData("file:///usr/bin/sh", null)]
    [InlineData("/usr/bin/sh", null)]
    [InlineData("market://details?id=x", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_opener_and_never_through_a_shell(string url, string? expected)
    {
        var command = LocalBrowser.CommandFor(url);

        // For a refused address the command is null, which satisfies both checks.
        Assert.Equal(expected, command?.ArgumentList[^1]);
        Assert.False(command is { UseShellExecute: true });
    }
}
