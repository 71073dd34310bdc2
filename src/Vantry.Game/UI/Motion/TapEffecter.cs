/*
 * Emits one ripple at the pointer whenever it goes down. The template builds the particle system
 * with PlayOnEnable off, so nothing appears until OnUpdate moves its node to the press and calls
 * Emit.
 */
namespace Vantry.Game;

/// <summary>Marks every press with a ripple.</summary>
public sealed class TapEffecter : Component
{
    public static readonly Template<TapEffecter> Template = new(() => Kit.Compose<TapEffecter>(effecter =>
        Kit.FullCanvas(effecter._tapEffect = new RectNode("Ripple").Add(new ParticleSystem
        {
            Effect = new ParticleEffect
            {
                Shape = ParticleShape.Ring,
                Size = 120,
                Lifetime = 0.35f,
                WorldSpace = true,
                Colors = [Theme.Gold],
                SizeOverLife = new((0, 0.25f), (1, 1, Ease.CubicOut)),
                AlphaOverLife = new((0.3f, 0.9f), (1, 0)),
            },
            PlayOnEnable = false,
            SortsWithCanvas = true,
        }))));

    [Authored]
    private ParticleSystem _tapEffect = null!;

    protected override void OnUpdate()
    {
        if (!App.Input.PointerWentDown)
            return;

        // The node moves before emitting because the ripple starts there; WorldSpace keeps earlier
        // ripples where they were pressed.
        _tapEffect.Node.LocalPosition = this.RectNode.ScreenToLocal(App.Input.PointerPosition);
        _tapEffect.Emit(1);
    }
}
