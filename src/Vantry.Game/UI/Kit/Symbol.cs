namespace Vantry.Game;

/// <summary>The plain signs that buttons carry. Each is the widget sprite of its name in lower case.</summary>
public enum Symbol
{
    Back,
    Check,
    Close,
    Forward,
    Help,
    Pause,
    Plus,
}
