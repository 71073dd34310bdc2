namespace Vantry.Game;

/// <summary>A fixed piece of scenery: a built-in sprite, with its pivot at <paramref name="Position"/>.</summary>
public sealed record TownProp(string Sprite, Vector2 Position)
{
    public float Scale { get; init; } = 1;

    public bool FlipX { get; init; }

    /// <summary>Whether it lies on the ground, under all that stands. Otherwise it is sorted by its height.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The name by which the visibility list can switch it off.</summary>
    public string? Identifier { get; init; }
}
