namespace Vantry.Game.Tests;

/// <summary>A game with the few rows that a save needs, at noon UTC on Wednesday 10 March 2027.</summary>
public abstract class SaveTest : IDisposable
{
    protected SaveTest(HostOptions? options = null)
    {
        Game = new GameFixture(options);
        SetPlayerRules();
    }

    protected static UserData User => UserData.Instance;

    protected static int Now => (int)DateUtil.ServerUnixTime();

    protected GameFixture Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Three levels, with 5, 6 and 8 hearts that come back every 600 s.</summary>
    protected static void SetPlayerRules()
    {
        GameFixture.SetTable(new ConstantData { id = 1, heart_recover_sec = 600, support_start_friendship = 2 });
        GameFixture.SetTable<PlayerLevelData>(
            new() { id = 1, required_xp = 0, max_heart = 5 },
            new() { id = 2, required_xp = 10, max_heart = 6 },
            new() { id = 3, required_xp = 30, max_heart = 8 });
    }

    protected static string Json<T>(T record) => JsonResolver.SerializeToText(record);

    protected void Wait(double seconds) => Game.Host.Time.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Kills the game and starts it again, so that only what was saved remains.</summary>
    protected void Relaunch()
    {
        Game.KillAndRestart();
        Game.Launch();
    }

    /// <summary>The plain text of a file in the data folder.</summary>
    protected string ReadFile(string name) => System.Text.Encoding.UTF8.GetString(
        SaveContainer.Open(File.ReadAllBytes(Game.PathOf(name)), Game.Settings)!);

    protected void WriteFile(string name, string json) => File.WriteAllBytes(
        Game.PathOf(name), SaveContainer.Seal(System.Text.Encoding.UTF8.GetBytes(json), Game.Settings));
}
