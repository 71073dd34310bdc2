/*
 * Names the title, map and puzzle scenes as compile-time constants.
 */
namespace Vantry.Game;

public static class SceneName
{
    public const string Title = "Title";
    public const string Map = "Map";
    public const string Puzzle = "Puzzle";
}
