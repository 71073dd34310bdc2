using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>Holds the loaded scenes and changes between them.</summary>
public sealed class SceneDirector
{
    // The active scene, then those beside it, then the persistent one: the order in which they are drawn.
    private readonly List<Scene> _loaded = [Empty(""), Empty("Persistent")];
    private readonly List<SceneLoad> _loads = [];
    private IGame? _game;

    internal SceneDirector()
    {
    }

    /// <summary>The scene that new objects go to.</summary>
    public Scene Active => _loaded[0];

    /// <summary>The objects that outlive scene changes.</summary>
    public Scene Persistent => _loaded[^1];

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>How many times a scene has gone: replaced, or unloaded from beside the active one.</summary>
    internal int Departures { get; private set; }

    /// <summary>How many scenes have been asked to replace the loaded ones.</summary>
    internal int Arrivals { get; private set; }

    /// <summary>The name of the scene asked for last.</summary>
    internal string? Arriving { get; private set; }

    internal ReadOnlySpan<Scene> LoadedSpan => CollectionsMarshal.AsSpan(_loaded);

    /// <summary>Starts replacing the loaded scenes by one of the game's. An unfinished change is given up.</summary>
    public SceneLoad Load(string name)
    {
        var game = _game ?? throw new InvalidOperationException("No game has been launched.");
        foreach (var earlier in _loads)
            earlier.IsDone |= !earlier.IsBeside;
        Arrivals++;
        Arriving = name;
        return Enqueue(new SceneLoad(name, () => game.BuildScene(name), beside: false));
    }

    /// <summary>Starts loading a scene beside the active one.</summary>
    public SceneLoad LoadBeside(string name, Template<Node> template) =>
        Enqueue(new SceneLoad(name, template.Build, beside: true));

    /// <summary>Destroys a scene that was loaded beside the active one.</summary>
    public void Unload(Scene scene)
    {
        if (scene == Active || scene == Persistent)
            throw new InvalidOperationException($"The scene '{scene.Name}' was not loaded beside another.");

        scene.Root.DestroyImmediately();
        _loaded.Remove(scene);
        Departures++;
    }

    /// <summary>The first active node with a tag.</summary>
    public Node? FindWithTag(string tag) =>
        _loaded.SelectMany(scene => scene.Root.Walk()).FirstOrDefault(node => node.Tag == tag);

    /// <summary>Every component of a type on the active nodes of all scenes.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. _loaded.SelectMany(scene => scene.Root.FindAllInChildren<T>())];

    internal void LoadFirst(IGame game)
    {
        _game = game;
        Activate(new Scene(game.FirstScene, game.BuildScene(game.FirstScene)), beside: false);
    }

    /// <summary>Takes each load one step further: built in one frame, activated in a later one.</summary>
    internal void AdvanceLoading()
    {
        for (int i = 0, count = _loads.Count; i < count; i++)
        {
            var load = _loads[i];
            if (load.IsDone)
                continue;

            if (load.Scene is null)
            {
                load.Build();
            }
            else if (load.AllowActivation)
            {
                Activate(load.Scene, load.IsBeside);
                load.IsDone = true;
            }
        }

        _loads.RemoveAll(static load => load.IsDone);
    }

    internal void DestroyAll()
    {
        DestroyReplaceable();
        Persistent.Root.DestroyImmediately();
    }

    private static Scene Empty(string name)
    {
        var root = new Node(name);
        root.BecomeSceneRoot();
        return new Scene(name, root);
    }

    private SceneLoad Enqueue(SceneLoad load)
    {
        _loads.Add(load);
        return load;
    }

    private void Activate(Scene scene, bool beside)
    {
        if (!beside)
        {
            DestroyReplaceable();
            _loaded.RemoveRange(0, _loaded.Count - 1);
            Departures++;
        }

        _loaded.Insert(_loaded.Count - 1, scene);
        scene.Root.BecomeSceneRoot();
    }

    private void DestroyReplaceable()
    {
        // A copy, since a destroy hook may unload a scene.
        foreach (var scene in _loaded[..^1])
            scene.Root.DestroyImmediately();
    }
}
