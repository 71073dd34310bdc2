namespace Vantry.Services;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    /// <summary>Shows a web page outside the game. Any other kind of address is ignored.</summary>
    void Open(string url);
}
