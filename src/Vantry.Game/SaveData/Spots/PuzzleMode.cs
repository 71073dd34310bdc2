namespace Vantry.Game;

/// <summary>How the target slots show what is to be found.</summary>
public enum PuzzleMode
{
    Normal = 0,
    Silhouette = 1,
}
