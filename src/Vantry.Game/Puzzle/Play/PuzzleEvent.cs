namespace Vantry.Game;

/// <summary>What the puzzle's view reports to whoever runs the play.</summary>
public sealed class PuzzleEvent : BaseEvent
{
    /// <summary>Gets the screen position of a tap on the picture.</summary>
    public Action<Vector2>? OnTouchScreen { get; set; }

    public Action? OnHidePuzzleStart { get; set; }

    public Action? OnShowPuzzleStartSupport { get; set; }

    public Action? OnShowPuzzleStart { get; set; }

    public Action? OnPause { get; set; }

    public Action? OnResume { get; set; }

    public Action? OnGivenUp { get; set; }

    public Action? OnResultFinished { get; set; }

    public Action<BoosterType>? OnUseBooster { get; set; }

    /// <summary>The button that was pressed is the selected node, and carries a <see cref="HintItemId"/>.</summary>
    public Action? OnUseHintBtn { get; set; }
}
