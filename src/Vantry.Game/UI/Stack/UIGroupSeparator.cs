namespace Vantry.Game;

/// <summary>Lies behind a pushed group, and keeps the pointer from everything below it.</summary>
public sealed class UIGroupSeparator : Component, IPressHandler
{
    public static readonly Template<UIGroupSeparator> Template =
        new(() => Kit.Compose<UIGroupSeparator>(_ => Kit.PointerCatcher()));
}
