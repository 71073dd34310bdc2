namespace Vantry.Game;

public sealed partial class MapNavigationSystem
{
    /// <summary>How far one resident's walk has come.</summary>
    private sealed class Behavior(MapNavigator first)
    {
        private MapNavigator _navigator = first;
        private MapNavigator? _pastNavigator;

        /// <summary>The very point that it walks to, near its waypoint.</summary>
        public Vector2 Position { get; private set; } = first.GetRandomWalkingPoint();

        /// <summary>The waypoints taken since the last rest.</summary>
        public int Steps { get; private set; } = 1;

        /// <summary>The seconds of rest that are left; 0 or less while it walks.</summary>
        public float IdleTime
        {
            get;
            set => (field, Steps) = (value, 0);
        }

        /// <summary>Takes the next waypoint.</summary>
        public void HeadOn()
        {
            (_pastNavigator, _navigator) = (_navigator, _navigator.GetLinkedNavigator(_pastNavigator));
            Position = _navigator.GetRandomWalkingPoint();
            Steps++;
        }
    }
}
