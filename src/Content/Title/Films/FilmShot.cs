namespace Zarvok2.Content;

/// <summary>One camera move through the valley, with its caption.</summary>
/// <param name="Direct">Puts the players on the set, and tells them how to move.</param>
public sealed record FilmShot(
    float Seconds,
    string Caption,
    Daytime Time,
    Vector3 From,
    Vector3 To,
    Vector3 LookingAt,
    Action<FilmSet> Direct
);
