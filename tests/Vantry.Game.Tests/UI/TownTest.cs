using System.Text.Json.Nodes;

namespace Vantry.Game.Tests;

/// <summary>A new player, with the game's real tables and texts.</summary>
public abstract class TownTest : CanvasTest
{
    private static readonly string s_served = Path.Combine(AppContext.BaseDirectory, "content", "served");

    protected TownTest(HostOptions? options = null)
        : base(options)
    {
        App.Packages.Catalog = GameCatalog.All;
        var values = new RemoteMasterData();
        foreach (var member in typeof(RemoteMasterData).GetProperties())
        {
            var file = member.Name.Split("text_") is ["", var suffix] ? $"texts/{suffix}" : $"tables/{member.Name}";
            member.SetValue(values, File.ReadAllText(Path.Combine(s_served, file + ".json")));
        }

        GameFixture.Download(values, updatedAt: 1);
        LocalizedString.Instance.LoadFromFile(Language.Current);
        User.CurrentLanguage = Language.Current;
        User.UpdateUser(7, "secret");
        User.Save();
        ServiceLook.Current = new KitServiceLook();
    }

    protected static UserData User => UserData.Instance;

    /// <summary>The texts that show on a widget, in order.</summary>
    protected static List<string> TextsOf(Component widget) =>
        [.. widget.Node.FindAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>The first node of a name that shows on the top screen.</summary>
    protected static Node Shown(string name) => Groups.Top.Node.Walk().First(node => node.Name == name);

    /// <summary>Puts one of the game's packages among the loaded ones.</summary>
    protected static void AddPackage(string name)
    {
        var file = Directory.GetFiles(Path.Combine(s_served, "assets"), name + "-*")
            .Single(path => !Path.HasExtension(path));
        AssetBundleCache.Instance.Add(name, App.Packages.Load(name, File.ReadAllBytes(file)));
    }

    protected void LoadItemIcons()
    {
        AddPackage(AssetBundleName.ItemIcon);
        Host.Await(Wait.For(CacheManager.IconCache.LoadAssetBundle()));
    }

    /// <summary>Puts a widget on a canvas over the scene.</summary>
    protected T OnScreen<T>(T widget)
        where T : Component
    {
        Host.Spawn(Kit.ScreenCanvas(widget).SortedAt(1).Node);
        Host.Step();
        return widget;
    }

    /// <summary>Takes what has been reported since the last call, as "service event key=value ...".</summary>
    protected List<string> TakeEvents()
    {
        var log = Game.PathOf(EventLog.FileName);
        var lines = File.Exists(log) ? File.ReadAllLines(log) : [];
        File.Delete(log);
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(Describe)];
    }

    private static string Describe(JsonNode entry)
    {
        var values = entry["values"]!.AsObject().Where(value => value.Value is not null && value.Key != "user");
        return string.Join(' ', [entry["service"], entry["event"], .. values.Select(v => $"{v.Key}={v.Value}")]);
    }
}
