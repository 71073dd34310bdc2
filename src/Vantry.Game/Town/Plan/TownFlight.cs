namespace Vantry.Game;

/// <summary>A bird's straight way across the sky, and the seconds that it takes.</summary>
public sealed record TownFlight(Vector2 From, Vector2 To, float Duration);
