namespace Vantry.Services;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    /// <summary>
    /// Shows a web page outside the game, and tells whether it was handed to the browser. Any other kind of address
    /// is refused.
    /// </summary>
    bool Open(string url);
}
