/*
 * Puts a small debug button in the top right corner and, when created, shows or hides it by the
 * name of the active scene.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows a debug button only in the puzzle.</summary>
public sealed class DebugPuzzleButton : Component
{
    public static readonly Template<DebugPuzzleButton> Template = new(() =>
    {
        var tool = new DebugPuzzleButton();
        var button = TinyButton(Tone.Coral, "debug_button").Anchored(Anchor.TopRight, -24, -24);
        // Set before the component joins its node, so that OnCreate finds the button in place.
        tool._button = button.Node;
        return Area().With(button).Node.Add(tool);
    });

    [Authored]
    private Node _button = null!;

    protected override void OnCreate() => _button.SetActive(App.Scenes.Active.Name == SceneName.Puzzle);
}
