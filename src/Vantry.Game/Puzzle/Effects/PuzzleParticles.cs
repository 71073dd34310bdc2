namespace Vantry.Game;

/// <summary>The particles that play over a puzzle's picture, in world units at the widest zoom.</summary>
internal static class PuzzleParticles
{
    /// <summary>Among the user interfaces: over the HUD, and under every popup.</summary>
    public const int SortingOrder = 100;

    /// <summary>One wave that spreads.</summary>
    public static readonly ParticleEffect Ring = new()
    {
        Duration = 0.05f,
        Burst = 1,
        Shape = ParticleShape.Ring,
        Lifetime = 0.5f,
        Size = 3.4f,
        Colors = [Theme.Paper],
        SizeOverLife = new Curve((0, 0.2f), (1, 1, Ease.CubicOut)),
        AlphaOverLife = new Curve((0.3f, 1), (1, 0)),
    };

    public static readonly ParticleEffect Stars = new()
    {
        Duration = 0.05f,
        Burst = 18,
        Shape = ParticleShape.Star,
        Lifetime = (0.5f, 0.85f),
        Speed = (5, 13),
        Drag = 4,
        Gravity = new Vector2(0, -4),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Size = (0.45f, 0.85f),
        Colors = [Theme.Gold, Theme.Gold, Theme.Paper],
        SizeOverLife = new Curve((0.4f, 1), (1, 0.3f)),
    };

    /// <summary>Rings that close in on a point, one after another.</summary>
    public static readonly ParticleEffect Focus = Ring with
    {
        Duration = 1.1f,
        Rate = 3,
        Lifetime = 0.8f,
        Size = 5.5f,
        Colors = [Theme.Gold],
        SizeOverLife = new Curve((0, 1), (1, 0.25f, Ease.QuadraticOut)),
        AlphaOverLife = new Curve((0, 0), (0.2f, 1), (0.7f, 1), (1, 0)),
    };

    public static readonly ParticleEffect Trail = new()
    {
        Rate = 20,
        RatePerDistance = 3,
        WorldSpace = true,
        Shape = ParticleShape.Sparkle,
        Area = new Vector2(0.3f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.1f, 0.8f),
        Size = (0.5f, 1),
        Colors = [Theme.Gold, Theme.Paper],
        SizeOverLife = new Curve((0, 1), (1, 0.2f)),
    };

    /// <summary>A detached node that plays an effect as soon as it is shown.</summary>
    public static ParticleSystem Emitter(ParticleEffect effect) => new Node(nameof(Emitter))
        .Add(new ParticleSystem { Effect = effect, SortingLayer = SortingLayer.UI, SortingOrder = SortingOrder });
}
