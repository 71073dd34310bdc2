namespace Vantry.Game;

/// <summary>Gives the label on its node the font of the player's language.</summary>
public class LocalizedFont : Component
{
    protected override void OnCreate() => ApplyFont();

    // The first scene is created before the font manager, but starts after it.
    protected override void OnStart() => ApplyFont();

    protected void ApplyFont() => FontManager.Instance?.ApplyLocalizedFont(Get<Label>(), adjustFontSize: true);
}
