namespace Zarvok2.Engine;

/// <summary>Looks along its object's forward axis. Screen points are logical pixels from the bottom left, with z the distance ahead.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> enabledCameras = [];

    /// <summary>The enabled camera whose object is tagged <see cref="MainTag"/>; null while there is none.</summary>
    public static Camera Main => enabledCameras.Find(static camera => camera.Owner.Tag == MainTag)!;

    public static IReadOnlyList<Camera> All => enabledCameras;

    public bool Orthographic { get; set; }

    private float orthographicSize = 3.2f;

    /// <summary>Half the height of an orthographic view, in world units. While the camera fits the screen, that decides.</summary>
    public float OrthographicSize
    {
        get => FitsScreen ? Screen.Height / Screen.PixelsPerUnit / 2 : orthographicSize;
        set => orthographicSize = value;
    }

    /// <summary>An orthographic camera that shows the whole logical screen at 100 pixels to a unit, whatever its shape.</summary>
    public bool FitsScreen { get; set; }

    /// <summary>Vertical, in degrees, on a screen at least as wide as <see cref="KeepsWidthBelow"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// An aspect below which the view keeps the width that it has at that aspect and grows taller instead, so that a
    /// taller screen sees no less to the sides. Zero leaves the height fixed at every shape.
    /// </summary>
    public float KeepsWidthBelow { get; set; }

    /// <summary>
    /// Whether a view that <see cref="KeepsWidthBelow"/> makes taller grows downward only, so that its top edge stays
    /// where it is at that aspect and the taller screen sees more of the near ground instead of further ahead.
    /// </summary>
    public bool GrowsDownward { get; set; }
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = Layers.All;
    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the picture that may be drawn, in fractions from the bottom left. It crops and never moves the view.</summary>
    public Rect Scissor { get; set; } = Rect.Unit;

    /// <summary>Where the picture goes; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>A light of the camera's own, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    public int PixelWidth => Target is { IsOfScreen: false } target ? target.Width : Screen.Width;
    public int PixelHeight => Target is { IsOfScreen: false } target ? target.Height : Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>An orthographic camera looking along z shows an interface: there, sorting order outranks even solid depth.</summary>
    public bool IsFlat => Orthographic && Owner.Forward.Z > 0.99f;

    /// <summary>From the world to clip space, where x, y and z all run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Projection;

    private Vector3 PixelsPerViewport => new(PixelWidth, PixelHeight, 1);

    private Matrix4x4 Projection
    {
        get
        {
            var half = HalfViewAt(1);
            float range = Far - Near;
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (Orthographic ? 2 : Far + Near) / range);
            projection.M43 = -(Orthographic ? Far + Near : 2 * Far * Near) / range;
            // A lowered view shifts every point up by the drop: at a fixed distance when flat, in proportion to it otherwise.
            float shift = DropAt(1) / half.Y;
            if (Orthographic)
                projection.M42 = shift;
            else
                (projection.M32, projection.M34, projection.M44) = (shift, 1, 0);
            return projection;
        }
    }

    public bool Sees(int layer) => Layers.Includes(LayerMask, layer);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation) * (point - Owner.Position);
        var half = HalfViewAt(local.Z);
        float y = local.Y + DropAt(local.Z);
        return half.Y == 0
            ? new Vector3(0.5f, 0.5f, local.Z)
            : new Vector3(0.5f + 0.5f * local.X / half.X, 0.5f + 0.5f * y / half.Y, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => Owner.Position + Owner.Rotation * ViewportToLocal(point);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelsPerViewport;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / PixelsPerViewport);

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var direction = Orthographic
            ? Vector3.Forward
            : ViewportToLocal(new Vector3(point, 1) / PixelsPerViewport).Normalized;
        return new Ray(ScreenToWorld(new Vector3(point, Near)), Owner.Rotation * direction);
    }

    public Ray ScreenRay(Vector3 point) => ScreenRay(new Vector2(point.X, point.Y));

    /// <summary>Half the width and height of what is seen at a distance ahead.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        float halfHeight = KeptHalfHeightAt(distance) * Math.Max(1, KeepsWidthBelow / Aspect);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>How far below the forward axis the middle of the view lies at a distance ahead.</summary>
    public float DropAt(float distance) => GrowsDownward ? HalfViewAt(distance).Y - KeptHalfHeightAt(distance) : 0;

    private float KeptHalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    protected override void OnEnabled() => enabledCameras.Add(this);

    protected override void OnDisabled() => enabledCameras.Remove(this);

    private Vector3 ViewportToLocal(Vector3 point) =>
        new(
            (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z) - new Vector2(0, DropAt(point.Z)),
            point.Z
        );
}
