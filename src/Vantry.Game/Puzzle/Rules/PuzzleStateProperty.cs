using R3;

namespace Vantry.Game;

/// <summary>A play's state, which tells its subscribers of every change.</summary>
public sealed class PuzzleStateProperty(PuzzleState initial = PuzzleState.NotStarted)
    : ReactiveProperty<PuzzleState>(initial);
