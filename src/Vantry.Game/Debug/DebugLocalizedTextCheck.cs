namespace Vantry.Game;

/// <summary>A check of the texts of one language. It has no behaviour of its own.</summary>
public sealed class DebugLocalizedTextCheck : Component
{
    [Authored]
    public Language.Type Language { get; set; } = Game.Language.Type.Japanese;
}
