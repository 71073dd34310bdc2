using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One flying icon of an <see cref="ItemGetUI"/>, with a trail of sparkles behind it.</summary>
public sealed class ItemGetIcon : Component
{
    public static readonly Template<ItemGetIcon> Template = new(() => Compose<ItemGetIcon>(icon =>
        Stack(icon._trail = SparkleTrail(), icon.IconSprite = ItemIcon(128))));

    [Authored]
    private ParticleSystem _trail = null!;

    [Authored]
    public ItemIconSprite IconSprite { get; private set; } = null!;

    public void StartParticl() => _trail.Play();

    /// <summary>The sparkles that are already out live to their end.</summary>
    public void StopParticle() => _trail.Stop();
}
