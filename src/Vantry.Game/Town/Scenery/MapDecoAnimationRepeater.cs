namespace Vantry.Game;

/// <summary>Plays the "Show" animation of its node again and again, with pauses of random length.</summary>
public sealed class MapDecoAnimationRepeater : Component
{
    [Authored]
    public float MinInterval { get; set; } = 1;

    [Authored]
    public float MaxInterval { get; set; } = 1;

    protected override void OnEnable()
    {
        if (Find<Animator>() is { } animator)
            StartRoutine(Repeat(animator));
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Repeat(Animator animator)
    {
        while (true)
        {
            yield return animator.PlayThrough(Constant.Animation.Show);
            yield return Wait.Seconds(App.Random.Range(MinInterval, MaxInterval));
        }
    }
}
