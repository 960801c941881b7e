namespace Zarvok2.Content;

/// <summary>What a point of the land is. Water, cliff, road and plot are distances into each; negative outside.</summary>
/// <param name="Room">How far it is from anything that the battle needs to be seen.</param>
/// <param name="Patch">Above 0 on the drifts of the ground's second colour.</param>
/// <param name="Swell">The height of the rolling ground, on top of any terrace.</param>
public readonly record struct Site(
    Vector2 Point,
    float Water,
    float Cliff,
    float Road,
    float Plot,
    float Room,
    float Patch,
    float Swell
)
{
    /// <summary>From 0 in the field to 1 far from the fighting.</summary>
    public float Wildness => Falloff.Between(1, 9, Room);

    public static Site Lerp(in Site a, in Site b, float t) =>
        new(
            Vector2.Lerp(a.Point, b.Point, t),
            float.Lerp(a.Water, b.Water, t),
            float.Lerp(a.Cliff, b.Cliff, t),
            float.Lerp(a.Road, b.Road, t),
            float.Lerp(a.Plot, b.Plot, t),
            float.Lerp(a.Room, b.Room, t),
            float.Lerp(a.Patch, b.Patch, t),
            float.Lerp(a.Swell, b.Swell, t)
        );
}
