namespace Vantry.Benchmarks;

/// <summary>The field under a HUD like a puzzle's, with a gauge that runs and a sprite that pulses.</summary>
internal sealed class FieldGame(Field field) : IGame
{
    public string FirstScene => "Field";

    public Node BuildScene(string name)
    {
        var scene = new Node(name);
        scene.AddChild(field.Build());
        return scene;
    }

    public void BeforeFirstScene()
    {
    }

    public void AfterFirstScene()
    {
    }
}
