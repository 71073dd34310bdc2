/*
 * Gives the host the first scene's name, a builder for each scene, and the hooks that run around
 * the first one.
 */
namespace Vantry.Game;

/// <summary>The game as a host launches it.</summary>
public sealed class VantryGame(GameSettings settings, PlatformServices services) : IGame
{
    public string FirstScene => SceneName.Title;

    public Node BuildScene(string name) => name switch
    {
        SceneName.Title => SceneOf(name, TitlePresenter.Template.Build()),
        SceneName.Map => MapScene.Build(),
        SceneName.Puzzle => PuzzleScene.Build(),
        _ => throw new ArgumentException($"The game has no scene '{name}'.", nameof(name)),
    };

    /// <summary>
    /// The shared statics are filled before any scene exists, because components read them in their
    /// own hooks: WebView, for one, takes PlatformServices.Current in OnCreate.
    /// </summary>
    public void BeforeFirstScene()
    {
        GameSettings.Current = settings;
        PlatformServices.Current = services;
        ServiceLook.Current = new KitServiceLook();
        App.Packages.Catalog = GameCatalog.All;
        AppDelegate.OnInitializeBeforeSceneLoad();
    }

    public void AfterFirstScene() => AppDelegate.OnInitializeAfterSceneLoad();

    private static Node SceneOf(string name, Presenter presenter)
    {
        var scene = new Node(name);
        scene.AddChild(presenter.Node);
        return scene;
    }
}
