namespace Zarvok2.Engine;

/// <summary>A painted corner of a <see cref="Face"/>.</summary>
public readonly record struct Corner(Vector3 Point, Paint Paint);
