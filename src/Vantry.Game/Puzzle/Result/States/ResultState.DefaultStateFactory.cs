/*
 * Maps a state's type to a function that builds it from the state before, so that a step can name
 * its successor by type alone.
 */
namespace Vantry.Game;

public static partial class ResultState
{
    /// <summary>Builds every state but the first.</summary>
    public sealed class DefaultStateFactory : IStateFactory
    {
        /// <summary>
        /// A new state must be listed here before a change to it can work. Show is left out because
        /// it is built from the model, presenter, view and events, not from a previous state.
        /// </summary>
        private readonly Dictionary<Type, Func<StateBase, StateBase>> _stateMap = new()
        {
            [typeof(Coin)] = current => new Coin(current),
            [typeof(Drop)] = current => new Drop(current),
            [typeof(Hide)] = current => new Hide(current),
            [typeof(Present)] = current => new Present(current),
            [typeof(ResidentEncount)] = current => new ResidentEncount(current),
            [typeof(ResidentLevelup)] = current => new ResidentLevelup(current),
            [typeof(Spot)] = current => new Spot(current),
            [typeof(SpotLevelup)] = current => new SpotLevelup(current),
            [typeof(Treasure)] = current => new Treasure(current),
            [typeof(UserLevelup)] = current => new UserLevelup(current),
            [typeof(UserXp)] = current => new UserXp(current),
            [typeof(WaitingOk)] = current => new WaitingOk(current),
            [typeof(Wait)] = current => new Wait(current),
            [typeof(DecoProgress)] = current => new DecoProgress(current),
            [typeof(DecoUnlock)] = current => new DecoUnlock(current),
        };

        /// <summary>
        /// A type that is not in the map throws. The new state's constructor, and any subscription
        /// in it, runs before the presenter is told of the change.
        /// </summary>
        public StateBase Create(Type type, StateBase currentState) => _stateMap[type](currentState);
    }
}
