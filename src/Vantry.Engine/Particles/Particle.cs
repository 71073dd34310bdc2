/*
 * Simulates one particle: the constructor draws its random values once, Advance moves it, and
 * Placement and Tint tell how to draw it. Gravity, drag and the curves are read from the effect at
 * each call, so pass the effect it was born from. As a mutable struct it must be advanced where it
 * is stored, since a copy would take the change with it.
 */
namespace Vantry.Engine;

/// <summary>One live particle. It moves in the space that it was born in.</summary>
internal struct Particle
{
    /// <summary>
    /// Fixed at birth, so a world-space particle does not follow an emitter that moves on.
    /// </summary>
    private readonly Matrix3x2 _birthSpace;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _flutter;
    private readonly Color _color;
    private Vector2 _position;
    private Vector2 _velocity;
    private float _age;

    /// <param name="birthSpace">The emitter's world matrix for a world-space effect, else the identity.</param>
    public Particle(ParticleEffect effect, in Matrix3x2 birthSpace, RandomSource random)
    {
        _birthSpace = birthSpace;
        _lifetime = effect.Lifetime.Draw(random);
        _size = effect.Size.Draw(random);
        _rotation = effect.Rotation.Draw(random);
        _spin = effect.Spin.Draw(random);
        _flutter = effect.Flutter.Draw(random);
        _color = effect.Colors.Count > 0 ? effect.Colors[random.Range(0, effect.Colors.Count)] : Color.White;
        _position = random.InsideUnitCircle * effect.Area;

        // SinCosPi multiplies by pi itself, so 90 degrees becomes 0.5 and gives the direction (0,
        // 1).
        var (sin, cos) = float.SinCosPi(effect.Direction.Draw(random) / 180);
        _velocity = new Vector2(cos, sin) * effect.Speed.Draw(random);
    }

    public readonly bool IsAlive => _age < _lifetime;

    public void Advance(ParticleEffect effect, float seconds)
    {
        _age += seconds;
        var before = _velocity;
        _velocity = (_velocity + (effect.Gravity * seconds)) * MathF.Exp(-effect.Drag * seconds);
        // Moves by the mean of the old and new velocity: from rest, a gravity of 10 without drag
        // covers 5 in one second.
        _position += (before + _velocity) / 2 * seconds;
    }

    /// <summary>Maps a picture one unit wide to where the particle is.</summary>
    public readonly Matrix3x2 Placement(ParticleEffect effect)
    {
        // The quotient runs from 0 towards 1 while IsAlive holds. Check that first, as a lifetime
        // of 0 would divide by zero.
        var size = _size * effect.SizeOverLife.Evaluate(_age / _lifetime);
        // The cosine squashes and mirrors the height like a turning leaf: a flutter of 2 is upside
        // down at age 0.5 and upright again at 1.
        return Matrix3x2.CreateScale(size, size * float.CosPi(_flutter * _age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation + (_spin * _age)))
            * Matrix3x2.CreateTranslation(_position)
            * _birthSpace;
    }

    public readonly Color Tint(ParticleEffect effect) =>
        _color with { A = _color.A * effect.AlphaOverLife.Evaluate(_age / _lifetime) };
}
