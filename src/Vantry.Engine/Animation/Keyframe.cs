namespace Vantry.Engine;

/// <summary>A value at a time. A tuple converts to one: <c>(0.3f, 1, Ease.BackOut)</c>.</summary>
/// <param name="Ease">How the value gets here from the previous key.</param>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
