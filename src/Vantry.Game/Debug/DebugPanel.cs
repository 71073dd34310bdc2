using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>What the developer panels have in common: a frame, a close button that hides it, and the save.</summary>
public abstract class DebugPanel : Component
{
    protected static UserData User => UserData.Instance;

    /// <summary>The frame of a panel: a title, the content, and a close button on the corner.</summary>
    internal static LayoutGroup Frame(string titleKey, out Button close, params ReadOnlySpan<Component> content) =>
        Panel(Column([Ribbon(titleKey), .. content, close = CloseButton().Named("Close")]));

    /// <summary>A button of one of the panel's actions.</summary>
    internal static Button Action(Tone tone, string key) => SmallButton(tone, Heading(key)).Named(key).FillWidth();

    /// <summary>Hides the panel. It keeps its state until it is shown again.</summary>
    protected void Hide() => Node.SetActive(false);

    /// <summary>Writes the save at once, as the game does after each change.</summary>
    protected static void Save() => User.Save();
}
