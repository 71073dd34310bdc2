namespace Vantry.Engine;

/// <summary>A named part of a texture.</summary>
public sealed class Sprite(string name, Texture texture)
{
    /// <summary>Canvas units to one world unit.</summary>
    public const float CanvasUnitsPerWorldUnit = 100;

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>The texels it covers, counted from the texture's top-left corner.</summary>
    public Rect Source { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>Texels to a canvas unit. Art drawn at 2 stays sharp on dense displays and close up.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The point that sits on a node's position, from (0, 0) lower left to (1, 1) upper right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that do not stretch in a sliced image, in canvas units.</summary>
    public Insets Border { get; init; }

    /// <summary>The size in canvas units.</summary>
    public Vector2 NativeSize => Source.Size / Density;

    /// <summary>The part inside the border, from (0, 0) lower left to (1, 1) upper right.</summary>
    public Rect InnerUv => Border.Shrink(new Rect(Vector2.Zero, NativeSize)).Transform(
        Matrix3x2.CreateScale(Vector2.One / NativeSize));

    /// <summary>The area it covers in world units, about its pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = NativeSize / CanvasUnitsPerWorldUnit;
            return new Rect(-Pivot * size, size);
        }
    }
}
