namespace Vantry.Game;

/// <summary>Holds the actions that a screen's view raises and its presenter answers.</summary>
public class BaseEvent : Component
{
    public Action? OnBack { get; set; }
}
