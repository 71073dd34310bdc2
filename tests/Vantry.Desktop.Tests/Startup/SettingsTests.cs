/*
 * Checks how settings are put together from the shipped file, environment variables and the
 * command line, and how bad input is refused. Load reads the files next to the test assembly, so
 * these tests also cover the values that ship. Only the broken file needs a folder of its own.
 */
using System.Text.Json.Nodes;
using Vantry.Game;

namespace Vantry.Desktop.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void EmbeddedServerIsUsedUnlessAnotherIsNamed()
    {
        var embedded = new Uri("http://127.0.0.1:4567/");
        var shipped = Load();
        var named = Load("--ServerUrl", "https://example.com/vantry");

        Assert.True(shipped.NeedsEmbeddedServer);
        Assert.Equal("http://127.0.0.1:4567/", shipped.WithEmbeddedServer(embedded).AssetUrl);
        Assert.False(named.NeedsEmbeddedServer);
        // A closing slash is added to the address.
        Assert.Equal("https://example.com/vantry/", named.Game.ServerUrl);
    }

    [Fact]
    public void GameAndServerShipWithTheSameSigningKey()
    {
        var server = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "serversettings.json")))!;

        // The two files are edited separately, so a key changed in just one of them fails here.
        Assert.Equal(Load().Game.SigningKey, (string?)server["SigningKey"]);
    }

    [Fact]
    public void VariablesOverrideTheFileAndTheCommandLineOverridesBoth()
    {
        Environment.SetEnvironmentVariable("VANTRY_SAVESWAPPOSITIONS", "0,1,2,3,15");
        try
        {
            Assert.Equal([0, 1, 2, 3, 15], Load().Game.SaveSwapPositions.ToArray());
            Assert.Equal([9, 8, 7, 6, 5], Load("--SaveSwapPositions", "9,8,7,6,5").Game.SaveSwapPositions.ToArray());
        }
        finally
        {
            // The variable belongs to the whole process, and setting null removes it, so that
            // later tests load the shipped value again.
            Environment.SetEnvironmentVariable("VANTRY_SAVESWAPPOSITIONS", null);
        }
    }

    /// <summary>
    /// Assert.Throws accepts only the exact exception type, so a bad value must raise
    /// InvalidSettingException, while a malformed line or file raises StartupException.
    /// </summary>
    [Theory]
    [InlineData("DataDir", " ")]
    [InlineData("ServerUrl", "http://example.org")]
    [InlineData("SavePassword", "too short")]
    public void BadValueIsFoundAtOnceAndNamed(string name, string value) =>
        Assert.Contains(name, Assert.Throws<InvalidSettingException>(() => Load("--" + name, value)).Message);

    /// <summary>
    /// Each line is split at its spaces. In the last one '--ServerUrl' must not be taken for the
    /// value of '--DataDir'.
    /// </summary>
    [Theory]
    [InlineData("--DataDir")]
    [InlineData("-d=x")]
    [InlineData("-DataDir x")]
    [InlineData("DataDir x")]
    [InlineData("--DataDir --ServerUrl x")]
    public void MalformedCommandLineIsRefused(string line) =>
        Assert.Throws<StartupException>(() => Load(line.Split(' ')));

    [Fact]
    public void BrokenFileIsNamed()
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "appsettings.json");
        File.WriteAllText(file, "{ oops");

        Assert.Contains(file, Assert.Throws<StartupException>(() => new Settings(folder.Path, [])).Message);
    }

    private static Settings Load(params string[] args) => new(AppContext.BaseDirectory, args);
}
