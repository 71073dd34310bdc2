/*
 * Puts the field's node tree under a HUD and keeps two endless tweens running, so that the
 * measured frames have something to update as well as to draw. BuildScene must run before
 * AfterFirstScene, because it creates the gauge that the latter animates.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>The field under the sample's HUD, with a gauge that runs and a sprite that pulses.</summary>
internal sealed class FieldGame(Field field) : IGame
{
    private readonly Node _field = field.Build();
    private Image _timer = null!;

    public string FirstScene => "Field";

    public Node BuildScene(string name)
    {
        var scene = new Node(name);
        scene.AddChild(_field);
        scene.AddChild(ScreenCanvas(
            Hud.Build(),
            Pill(Row(Gauge(_timer = GaugeFill(Tone.Gold)))).Width(520).Anchored(Anchor.TopRight, -48, -40)).Node);
        return scene;
    }

    public void BeforeFirstScene()
    {
    }

    public void AfterFirstScene()
    {
        // The last child is the last sprite in the field's list; the backdrop is the first.
        var hinted = _field.Children[^1].Get<SpriteRenderer>();
        hinted.Material = Material.Brighten;
        hinted.TweenAlpha(0, duration: 0.5f).Repeat(Tween.Endless);
        _timer.TweenFill(0, duration: 5).Repeat(Tween.Endless);
    }
}
