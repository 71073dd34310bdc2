/*
 * Plants a ground picture and a grid of randomly placed props, and moves a camera over them. Build
 * sets the camera and then the bounds, which PlantProp and KeepInBounds rely on. Drags change the
 * camera's size and position, and KeepInBounds holds both within the ground.
 */
namespace Vantry.Benchmarks;

/// <summary>A field of 200 sprites, which a drag moves and a pinch zooms.</summary>
internal sealed class Meadow : Component, IDragHandler
{
    private const int Columns = 20;
    private const int Rows = 10;
    private const float ClosestSize = 2.5f;

    // The band of the ground's picture that the brook winds through.
    private const float BrookBottom = -3.5f;
    private const float BrookTop = 1.1f;

    private static readonly string[] s_props =
        ["oak", "oak", "fir", "fir", "tulip", "tulip", "tulip", "sunflower", "mushroom", "sheep", "hedgehog"];

    [Authored]
    private Camera _camera = null!;

    [Authored]
    private Rect _bounds;

    public static Meadow Build()
    {
        var root = new Node(nameof(Meadow));
        var meadow = root.Add<Meadow>();
        meadow._camera = root.AddChild(new Node("Camera")).Add(new Camera { Size = 7 });
        meadow._bounds = meadow.Plant("meadow", Vector2.Zero, order: int.MinValue).Bounds;
        for (var i = 0; i < Columns * Rows; i++)
            meadow.PlantProp(i % Columns, i / Columns);

        // Behind every widget, so that it gets the drags that none of them takes.
        var surface = root.AddChild(new RectNode("Surface"));
        surface.Add(new Canvas { SortingOrder = -1 });
        surface.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        return meadow;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // The world point under the pointer before this move; the last line shifts the camera
        // until it is under the pointer again.
        var held = _camera.ScreenToWorld(e.Position - e.Delta);
        if (App.Input.Touches is [var first, var second])
        {
            var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            // Fingers that go from 200 to 400 pixels apart halve the size, which zooms in.
            _camera.Size *= before / Vector2.Distance(first.Position, second.Position);
            // Limits the size before the shift is worked out from it.
            KeepInBounds();
        }

        _camera.Node.Position += held - _camera.ScreenToWorld(e.Position);
    }

    protected override void OnLateUpdate() => KeepInBounds();

    private void KeepInBounds()
    {
        var reachPerSize = App.Screen.Size / App.Screen.Height;
        // On a 1600 by 800 screen the reach is (2, 1) per unit of size, so the view may be as
        // large as the smaller of Max.X / 2 and Max.Y. This takes the ground to be centred on
        // zero.
        var widest = _bounds.Max / reachPerSize;
        _camera.Size = Math.Min(Math.Max(_camera.Size, ClosestSize), Math.Min(widest.X, widest.Y));

        var slack = Vector2.Max(_bounds.Max - (reachPerSize * _camera.Size), Vector2.Zero);
        _camera.Node.Position = Vector2.Clamp(_camera.Node.Position, -slack, slack);
    }

    private void PlantProp(int column, int row)
    {
        var inCell = new Vector2(0.5f) + (App.Random.InsideUnitCircle * 0.4f);
        var cell = (new Vector2(column, row) + inCell) / new Vector2(Columns, Rows);
        // Spreads the props over the height without the brook's 4.6 units, then lifts those above
        // its lower edge: -3 becomes 1.6, while -4 stays.
        var foot = _bounds.Min + (cell * (_bounds.Size - new Vector2(0, BrookTop - BrookBottom)));
        if (foot.Y > BrookBottom)
            foot.Y += BrookTop - BrookBottom;

        // A lower foot is nearer and drawn later: -4 gives 400, 2 gives -200.
        var prop = Plant(s_props[App.Random.Range(0, s_props.Length)], foot, order: (int)(-foot.Y * 100));
        prop.FlipX = App.Random.Value < 0.5f;
        prop.Node.LocalScale = new Vector2(App.Random.Range(0.6f, 0.8f));
    }

    private SpriteRenderer Plant(string sprite, Vector2 position, int order) => Node
        .AddChild(new Node(sprite) { LocalPosition = position })
        .Add(new SpriteRenderer { Sprite = App.Resources.Sprite("Sample/" + sprite), SortingOrder = order });
}
