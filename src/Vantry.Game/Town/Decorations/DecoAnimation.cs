#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051 // The bodies are being written.
namespace Vantry.Game;

/// <summary>Plays a decoration's motion: its still picture cross-fades into animated layers and back.</summary>
public sealed class DecoAnimation : Component
{
    public static readonly int PlayTrigger = Animator.Hash("Play");

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private int _loopCount = 1;

    public Animator Animator => _animator;

    public int LoopCount => _loopCount;

    /// <summary>Ends when the motion is over.</summary>
    /// <param name="hideObjects">The decoration's still sprites, which it has just hidden.</param>
    public IEnumerator<Wait> PlayAnimation(IReadOnlyList<SpriteRenderer> hideObjects)
    {
        yield break;
    }
}
