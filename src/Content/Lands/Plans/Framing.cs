namespace Zarvok2.Content;

/// <summary>
/// What the battle camera can see of a map. At rest it shows y from -8 up to the top bar at 15, and x to 13 on
/// either side at the bottom and 20 at the top. A house at y = 12 still shows whole.
/// </summary>
/// <param name="Pan">How far the player may pan from the middle, either way.</param>
/// <param name="Start">The pan when the battle opens.</param>
public sealed record Framing(Vector2 Pan, Vector2 Start)
{
    public const float CameraHeight = 24;
    public const float FieldOfView = 30;

    /// <summary>The shape for which maps are laid out: the usual phone and monitor.</summary>
    private const float Aspect = 1136f / 640;

    /// <summary>The squarest screen, a 4:3 tablet, whose camera has limits of its own.</summary>
    private const float TabletAspect = 4f / 3;

    /// <summary>The bottom of the picture at rest, behind the middle.</summary>
    private const float Bottom = -10;

    /// <summary>The share of the picture's upper half that the top bar leaves open.</summary>
    private const float BelowTopBar = 0.84f;

    /// <summary>The land goes on this far behind, beside and ahead of the pan, which covers every zoom and overdrag.</summary>
    private static readonly Vector2 Behind = new(31, 15);
    private static readonly Vector2 Ahead = new(31, 32);

    /// <summary>The point in the middle of the picture when the camera is not panned.</summary>
    public static Vector2 Middle => new(0, 2);

    private static readonly Vector2 Leeway = new(7, 5.5f);

    /// <summary>The widest screen that fills without bars, and how far the battle narrows its side pan for each unit of
    /// aspect past 16:9.</summary>
    public const float WidestAspect = 2.4f;
    private const float WideScreenMargin = 2.5f;

    /// <summary>How far the widest screen may pan from the middle: less to the side, since it sees further.</summary>
    public Vector2 WidestPan => new(MathF.Max(Pan.X - (WidestAspect - 16f / 9) * WideScreenMargin, 0), Pan.Y);

    /// <summary>
    /// How much further a tablet may pan to either side: its picture is narrower, so this brings what the usual
    /// screen shows at the bottom corners within its reach. It sees no further ahead or behind.
    /// </summary>
    public static float TabletWidening => HalfHeight(Bottom, 0) * (Aspect - TabletAspect);

    public Vector2 LandMin => -Pan - Behind;
    public Vector2 LandMax => Pan + Ahead;

    /// <summary>The four places that bound where the camera can be, zoomed in and dragged past its limits.</summary>
    public Vector3[] Eyes =>
        [
            .. from x in new[] { -1, 1 }
            from y in new[] { -1, 1 }
            select CameraFor((Pan + Leeway) * new Vector2(x, y)).OnGround(CameraHeight),
        ];

    /// <summary>The camera's own x and z at a pan: pitched 45 degrees, it is as far back as it is high.</summary>
    public static Vector2 CameraFor(Vector2 pan) => new(-pan.X, CameraHeight - Middle.Y - pan.Y);

    /// <summary>From 0 in the middle of the picture to 1 at its edge.</summary>
    public float Border(Vector2 point) =>
        Falloff.Between(0.6f, 1.05f, ((point - Middle) / (new Vector2(16, 10) + Pan)).Length());

    public bool IsOnLand(Vector2 point) => Vector2.Clamp(point, LandMin, LandMax) == point;

    /// <summary>Whether a point at this height comes within a margin of the picture at any pan.</summary>
    public bool CanSee(Vector2 point, float height = 0, float margin = 0) => Sees(point, height, margin, Pan, Aspect);

    /// <summary>Whether the widest screen sees a point on the ground at any of its pans, within a margin.</summary>
    public bool WidestCanSee(Vector2 point, float margin = 0) => Sees(point, 0, margin, WidestPan, WidestAspect);

    private static bool Sees(Vector2 point, float height, float margin, Vector2 pan, float aspect)
    {
        point -= Middle;
        var offset = point - Vector2.Clamp(point, -pan, pan);
        // The view is wider further ahead, so panning back shows more to the side.
        float widest = HalfHeight(point.Y + pan.Y, height) * aspect;
        float up = (offset.Y + height) * MathF.Sqrt(0.5f);
        return MathF.Abs(offset.X) < widest + margin && MathF.Abs(up) < HalfHeight(offset.Y, height) + margin;
    }

    /// <summary>Whether a monster could be set down here unseen: outside the picture, or behind the top bar.</summary>
    public bool IsOffStage(Vector2 point, float height = 0, float margin = 0)
    {
        float ahead = point.Y - Middle.Y - Pan.Y;
        return !CanSee(point, height, margin)
            || (ahead + height - margin) * MathF.Sqrt(0.5f) > BelowTopBar * HalfHeight(ahead, height);
    }

    private static float HalfHeight(float ahead, float height) =>
        (2 * CameraHeight + ahead - height) * MathF.Sqrt(0.5f) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
}
