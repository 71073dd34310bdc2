namespace Vantry.Game;

/// <summary>
/// The steps of the result. Each names its successor; with nothing left out they run <see cref="Show"/>,
/// <see cref="Spot"/>, <see cref="SpotLevelup"/>, <see cref="ResidentEncount"/>, <see cref="UserXp"/>,
/// <see cref="UserLevelup"/>, <see cref="Coin"/>, <see cref="Drop"/>, <see cref="Treasure"/>, <see cref="WaitingOk"/>,
/// <see cref="Present"/>, <see cref="ResidentLevelup"/>, then <see cref="DecoProgress"/> and <see cref="DecoUnlock"/>
/// for each decoration, and <see cref="Hide"/>.
/// </summary>
public static partial class ResultState
{
    public interface IStateFactory
    {
        /// <summary>Builds the state of a type that is to follow another.</summary>
        StateBase Create(Type type, StateBase currentState);
    }
}
