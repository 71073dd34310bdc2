namespace Vantry.Engine;

/// <summary>A piece of a cut-out figure. The <see cref="PuppetRenderer"/> above it draws it.</summary>
public sealed class PuppetPart : Component
{
    [Authored]
    public Sprite? Sprite { get; set; }
}
