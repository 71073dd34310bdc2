/*
 * Builds a blinking marker with a looping trail and a burst held back for the end. The two
 * templates differ in sprite and burst only. Whoever instantiates one moves its node and finally
 * calls Hide, after which the marker removes itself.
 */
namespace Vantry.Game;

/// <summary>The marker of a hint. It leaves a trail while it flies, and ends in a burst.</summary>
public sealed class PuzzleHintEffect : Component
{
    public static readonly Template<PuzzleHintEffect> BoosterTemplate =
        new(() => Build("Puzzle/hint", PuzzleParticles.Focus));

    public static readonly Template<PuzzleHintEffect> ItemTemplate =
        new(() => Build("Puzzle/bulb", PuzzleParticles.Stars));

    /// <summary>
    /// Must outlast the slowest particles. Focus emits for 1.1 s and its rings live 0.8 s, 1.9 s in
    /// all; Stars need at most 0.9 s.
    /// </summary>
    private const float LingerSeconds = 2;

    [Authored]
    private ParticleSystem _trail = null!;

    [Authored]
    private ParticleSystem _explosion = null!;

    private SpriteRenderer Sprite => Get<SpriteRenderer>();

    public void SetVisible(bool visible) => Sprite.Enabled = visible;

    /// <summary>Bursts, and destroys itself when that has faded.</summary>
    public void Hide()
    {
        _trail.Stop();
        _explosion.Play();
        // The blink begun in OnCreate is endless and has to be killed. Only the sprite is then
        // switched off, as the particles still need the node.
        Tween.KillAll(Sprite);
        SetVisible(false);
        Tween.DelayedCall(LingerSeconds, () => Node.Destroy()).WithTarget(this);
    }

    protected override void OnCreate() => Sprite.TweenAlpha(0.9f, 0.25f).ThereAndBack(Tween.Endless);

    private static PuzzleHintEffect Build(string sprite, ParticleEffect burst)
    {
        var marker = new Node(nameof(PuzzleHintEffect)).Add(new PuzzleHintEffect
        {
            _trail = PuzzleParticles.Emitter(PuzzleParticles.Trail),
            _explosion = PuzzleParticles.Emitter(burst),
        });
        marker._trail.Loop = true;
        // An emitter plays as soon as it is shown, which would set off the burst at the start of
        // the flight.
        marker._explosion.PlayOnEnable = false;
        return marker.With(marker._trail, marker._explosion).Having(new SpriteRenderer
        {
            Sprite = App.Resources.Sprite(sprite),
            SortingLayer = SortingLayer.UI,
            SortingOrder = PuzzleParticles.SortingOrder + 1,
        });
    }
}
