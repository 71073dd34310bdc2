namespace Vantry.Engine.Tests;

/// <summary>A screen with one canvas, on which a canvas unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Root = Host.Spawn(new RectNode("canvas").Add<Canvas>().RectNode);

    protected HeadlessHost Host { get; } = new();

    protected RectNode Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen point some pixels from the middle.</summary>
    protected static Vector2 At(float x, float y) => (App.Screen.Size / 2) + new Vector2(x, y);

    /// <summary>A detached rectangle that catches the pointer.</summary>
    protected static RectNode Surface(string name, float width = 200, float height = 100)
    {
        var node = new RectNode(name) { Size = new Vector2(width, height) };
        node.Add(new Image { CatchesPointer = true });
        return node;
    }
}
