namespace Vantry.Game;

/// <summary>The game as a host launches it.</summary>
public sealed class VantryGame(GameSettings settings, PlatformServices services) : IGame
{
    public string FirstScene => SceneName.Title;

    public Node BuildScene(string name) => name switch
    {
        SceneName.Title => BuildTitle(),
        SceneName.Map or SceneName.Puzzle => new Node(name),
        _ => throw new ArgumentException($"The game has no scene '{name}'.", nameof(name)),
    };

    public void BeforeFirstScene()
    {
        GameSettings.Current = settings;
        PlatformServices.Current = services;
        ServiceLook.Current = new KitServiceLook();
        App.Packages.Catalog = GameCatalog.All;
        AppDelegate.OnInitializeBeforeSceneLoad();
    }

    public void AfterFirstScene() => AppDelegate.OnInitializeAfterSceneLoad();

    private static Node BuildTitle()
    {
        var scene = new Node(SceneName.Title);
        scene.Add<GameServicesInitializer>();
        scene.AddChild(Kit.ScreenCanvas(TitleCard.Build()).Node);
        return scene;
    }
}
