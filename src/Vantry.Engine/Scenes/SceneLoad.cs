namespace Vantry.Engine;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : WaitCondition
{
    /// <summary>The progress at which a scene is built and waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Node> _build;

    internal SceneLoad(string name, Func<Node> build, bool beside)
    {
        Name = name;
        IsBeside = beside;
        _build = build;
    }

    /// <summary>While false, the load rests at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress => IsDone ? 1 : Scene is null ? 0 : ReadyProgress;

    /// <summary>True once the scene is active, has failed to build, or was overtaken by a later load.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene, once it is built.</summary>
    public Scene? Scene { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal string Name { get; }

    internal bool IsBeside { get; }

    internal void Build()
    {
        App.Guard(() => Scene = new Scene(Name, _build()));
        IsDone = Scene is null;
    }
}
