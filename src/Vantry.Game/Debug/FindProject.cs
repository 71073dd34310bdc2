namespace Vantry.Game;

/// <summary>Holds nothing.</summary>
public sealed class FindProject;
