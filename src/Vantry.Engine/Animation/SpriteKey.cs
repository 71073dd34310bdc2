namespace Vantry.Engine;

/// <summary>A sprite that is shown from a time on, in seconds.</summary>
public readonly record struct SpriteKey(float Time, Sprite? Sprite);
