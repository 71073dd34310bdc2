namespace Vantry.Game;

/// <summary>Shows a debug button only in the puzzle.</summary>
public sealed class DebugPuzzleButton : Component
{
    [Authored]
    private Node _button = null!;

    protected override void OnCreate() => _button.SetActive(App.Scenes.Active.Name == SceneName.Puzzle);
}
