namespace Vantry.Game;

/// <summary>The scene in which a stage is played.</summary>
public static class PuzzleScene
{
    // Wide enough to show the whole picture.
    private static readonly float s_widestZoom = PuzzleLevel.PictureBounds.Height / 2;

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
            new PanZoomBackground { Camera = camera, Bounds = bounds, DesiredMaxZoomSize = s_widestZoom });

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
