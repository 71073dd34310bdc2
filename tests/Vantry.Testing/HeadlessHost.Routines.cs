namespace Vantry.Testing;

public sealed partial class HeadlessHost
{
    /// <summary>Waits for something as a routine of the game would, running frames until it is over.</summary>
    public void Await(Wait wait, double withinSeconds = 60)
    {
        var node = Spawn(new Node(nameof(Waiter)));
        var routine = node.Add<Waiter>().StartRoutine(Steps());
        StepUntil(() => routine is not { IsRunning: true }, withinSeconds);
        node.Destroy();

        IEnumerator<Wait> Steps()
        {
            yield return wait;
        }
    }

    private sealed class Waiter : Component;
}
