using System.Collections.Immutable;

namespace Vantry.Game;

/// <summary>The scene in which a stage is played.</summary>
public static class PuzzleScene
{
    // Wide enough to show the whole picture, or wider if that leaves part of the findable area under the HUD.
    private static readonly float s_widestZoom = PuzzleLevel.PictureBounds.Height / 2;

    /// <summary>Window shapes that every layout is held to: 16:9 at two sizes, 16:10, 4:3, 5:4 and 21:9.</summary>
    public static readonly ImmutableArray<Vector2> CommonScreens =
        [new(1920, 1080), new(1280, 720), new(1920, 1200), new(1440, 1080), new(1280, 1024), new(2560, 1080)];

    /// <summary>
    /// The part of the world, in its units, that a play of a mode leaves clear of the HUD on a screen when it opens:
    /// at the widest zoom, about the findable area.
    /// </summary>
    public static Rect OpeningView(Vector2 screen, PuzzleMode mode)
    {
        var (bounds, area) = (PuzzleLevel.PictureBounds, PuzzleLevel.FindableArea);
        var clear = PuzzleView.ClearPartOn(screen, mode);
        var zoom = PanZoomBackground.WidestZoomOn(screen.Y, clear.Size, bounds.Size, s_widestZoom, area.Size);
        var view = Rect.FromCenter(area.Center, clear.Size * 2 * zoom / screen.Y);
        return new Rect(view.Min - Panning.Overhang(view, bounds, bounds.Center), view.Size);
    }

    public static Node Build()
    {
        var scene = new Node(SceneName.Puzzle);
        scene.Add<PuzzleEvent>();
        scene.Add<PuzzleSE>();
        var camera = scene.AddChild(new Node(nameof(Camera)))
            .Add(new Camera { Size = s_widestZoom, Background = Theme.DarkWood });

        var bounds = PuzzleLevel.PictureBounds;
        var picture = scene.AddChild(new Node("Picture") { Layer = Constant.Layer.PuzzleBackground });
        picture.Add(new BoxCollider { Offset = bounds.Center, Size = bounds.Size });
        var background = picture.Add(
            new PanZoomBackground
            {
                Camera = camera,
                Bounds = bounds,
                DesiredMaxZoomSize = s_widestZoom,
                WholeAtWidest = PuzzleLevel.FindableArea,
            });

        var effect = scene.AddChild(new Node("Effects")).Add(new PuzzleGameEffect { Camera = camera });
        var view = PuzzleView.Build(background, effect);
        scene.AddChild(view.Node);
        var presenter = scene.AddChild(new Node(nameof(PuzzlePresenter)))
            .Add(new PuzzlePresenter { View = view, Camera = camera });

        // It decides which of the two runs the play.
        scene.AddChild(TutorialPuzzle.Build(view, camera, presenter).Node);
        return scene;
    }
}
