namespace Vantry.Engine;

/// <summary>The keys that mean something besides the text they type.</summary>
public enum Key
{
    None,

    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
