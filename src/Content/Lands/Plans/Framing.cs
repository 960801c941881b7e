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

    /// <summary>The squarest screen, a 4:3 tablet.</summary>
    private const float TabletAspect = 4f / 3;

    /// <summary>The shapes of screen that every map must suit: the tablet, 16:10, the usual one and the widest.</summary>
    public static readonly float[] ScreenAspects = [TabletAspect, 1.6f, Aspect, WidestAspect];

    /// <summary>The share of the picture's upper half that the top bar leaves open.</summary>
    public const float BelowTopBar = 0.84f;

    /// <summary>
    /// The land goes on this far behind, beside and ahead of the pan, which covers every zoom and overdrag: beside, as
    /// far as the widest screen's picture reaches, and behind, as far as a tablet's deeper one.
    /// </summary>
    private static readonly Vector2 Behind = new(32, 16);
    private static readonly Vector2 Ahead = new(32, 32);

    /// <summary>The point in the middle of the picture when the camera is not panned.</summary>
    public static Vector2 Middle => new(0, 2);

    private static readonly Vector2 Leeway = new(7, 5.5f);

    /// <summary>The widest screen that fills without bars, and how far the battle narrows its side pan for each unit of
    /// aspect past 16:9, since it sees further.</summary>
    public const float WidestAspect = 2.4f;
    private const float WideScreenMargin = 2.5f;

    /// <summary>
    /// How a screen of this aspect frames the field: how far it may pan from the middle, and how far its picture
    /// reaches to the side and below its middle, as shares of the usual half height. A squarer screen than the usual
    /// keeps the usual width and grows downward, so it sees all that the usual one sees at the same pan and needs no
    /// more pan to the sides: a tablet's limits in the map data are the usual ones.
    /// </summary>
    public Picture PictureAt(float aspect) =>
        aspect < Aspect
            ? new(Pan, Aspect, 2 * Aspect / aspect - 1)
            : new(new(MathF.Max(Pan.X - (aspect - Aspect) * WideScreenMargin, 0), Pan.Y), aspect, 1);

    public IEnumerable<Picture> Pictures => ScreenAspects.Select(PictureAt);

    public Vector2 LandMin => -Pan - Behind;
    public Vector2 LandMax => Pan + Ahead;

    /// <summary>
    /// The four places that bound where the camera can be, zoomed in and dragged past its limits, on whichever screen
    /// pans furthest.
    /// </summary>
    public Vector3[] Eyes =>
        [
            .. from x in new[] { -1, 1 }
            from y in new[] { -1, 1 }
            let furthest = Pictures.Aggregate(Pan, (most, picture) => Vector2.Max(most, picture.Pan))
            select CameraFor((furthest + Leeway) * new Vector2(x, y)).OnGround(CameraHeight),
        ];

    /// <summary>The camera's own x and z at a pan: pitched 45 degrees, it is as far back as it is high.</summary>
    public static Vector2 CameraFor(Vector2 pan) => new(-pan.X, CameraHeight - Middle.Y - pan.Y);

    /// <summary>From 0 in the middle of the picture to 1 at its edge.</summary>
    public float Border(Vector2 point) =>
        Falloff.Between(0.6f, 1.05f, ((point - Middle) / (new Vector2(16, 10) + Pan)).Length());

    public bool IsOnLand(Vector2 point) => Vector2.Clamp(point, LandMin, LandMax) == point;

    /// <summary>Whether a point at this height comes within a margin of the picture at any pan.</summary>
    public bool CanSee(Vector2 point, float height = 0, float margin = 0) =>
        Sees(point, height, margin, PictureAt(Aspect));

    /// <summary>Whether a screen of any shape that maps must suit sees a point at any of its pans, within a margin.</summary>
    public bool SomeScreenSees(Vector2 point, float height = 0, float margin = 0) =>
        Pictures.Any(picture => Sees(point, height, margin, picture));

    private static bool Sees(Vector2 point, float height, float margin, Picture picture)
    {
        point -= Middle;
        var offset = point - Vector2.Clamp(point, -picture.Pan, picture.Pan);
        // The view is wider further ahead, so panning back shows more to the side.
        float widest = HalfHeight(point.Y + picture.Pan.Y, height) * picture.Width;
        float up = (offset.Y + height) * MathF.Sqrt(0.5f);
        float half = HalfHeight(offset.Y, height);
        return MathF.Abs(offset.X) < widest + margin && up < half + margin && -up < half * picture.Below + margin;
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

/// <summary>What a screen of one shape sees of a map, from <see cref="Framing.PictureAt"/>.</summary>
/// <param name="Pan">How far it may pan from the middle, either way.</param>
/// <param name="Width">Half its width, as a share of the usual half height.</param>
/// <param name="Below">How far its picture reaches below the middle, as a share of the usual half height.</param>
public readonly record struct Picture(Vector2 Pan, float Width, float Below);
