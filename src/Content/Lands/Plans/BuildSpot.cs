namespace Zarvok2.Content;

/// <summary>Where a tower may stand, and the point of the road that its door faces.</summary>
public sealed record BuildSpot(string Name, Vector2 Position, Vector2 Faces);
