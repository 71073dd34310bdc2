using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>One scene that shows the engine and the widget kit at work, to be tried by hand.</summary>
internal sealed class SampleGame : IGame
{
    public string FirstScene => "Sample";

    public Node BuildScene(string name)
    {
        var scene = new Node(name);
        scene.AddChild(Meadow.Build().Node);
        scene.AddChild(ScreenCanvas(Hud.Build()).Node);
        return scene;
    }

    public void BeforeFirstScene() => App.Clock.TargetFrameRate = 60;

    public void AfterFirstScene()
    {
    }
}
