namespace Vantry.Game;

/// <summary>Runs a routine that belongs to no component, on a node that lasts as long as it does.</summary>
public static class RoutineHost
{
    /// <param name="persistent">Whether it goes on across scene changes.</param>
    public static Routine? Start(IEnumerator<Wait> routine, bool persistent = false)
    {
        var scene = persistent ? App.Scenes.Persistent : App.Scenes.Active;
        var runner = scene.Root.AddChild(new Node(nameof(RoutineHost))).Add<Runner>();
        return runner.StartRoutine(runner.Run(routine));
    }

    private sealed class Runner : Component
    {
        public IEnumerator<Wait> Run(IEnumerator<Wait> routine)
        {
            try
            {
                yield return Wait.For(routine);
            }
            finally
            {
                Node.Destroy();
            }
        }
    }
}
