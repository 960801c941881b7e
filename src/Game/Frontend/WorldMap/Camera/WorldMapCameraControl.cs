namespace Zarvok2.Frontend;

/// <summary>Moves the camera over the world map: by the finger, in a glide to a spot, or in a zoom onto one.</summary>
public sealed partial class WorldMapCameraControl : Component
{
    public const float Height = 3000;
    public const float MinX = -2500;
    public const float MaxX = 3500;
    public const float MinZ = -1050;
    public const float MaxZ = 6500;
    public const float WideView = 30;

    private const float ZoomedView = 20;
    private const float ZoomedBehindSpot = 2400;
    private const float GlideSeconds = 0.5f;
    private const float RubberBand = 0.25f;
    private const float SlowDown = 2500;

    /// <summary>A screen wider than this would show the map's sides, so its x bounds draw in.</summary>
    private const float WidestAspect = 1.7777778f;

    private const float InsetPerAspect = 2500;

    public Camera camera2d = null!;
    public UICamera uiCamera = null!;
    public Camera worldCam = null!;

    private readonly ScrollAxis x = new(MinX, MaxX, RubberBand, SlowDown);
    private readonly ScrollAxis z = new(MinZ, MaxZ, RubberBand, SlowDown);
    private Action<Vector3>? OnCameraReachedTarget;
    private float cameraY;
    private bool translating;
    private float translateElapsed;

    /// <summary>A glide keeps x and z here as x and y; a zoom keeps the camera's position.</summary>
    private Vector3 translateStartPos;
    private Vector3 translateTargetPos;
    private Zoom zoomInState;
    private float zoomTick = 1;
    private Vector3 zoomTargetPos;
    private int shape;

    private enum Zoom
    {
        None,
        In,
        Out,
    }

    /// <summary>The x scroll bounds, for the screen's shape as it is.</summary>
    public float bound_xmin => x.Min;

    public float bound_xmax => x.Max;

    /// <summary>Switches the per-frame work, and with it every movement, on or off.</summary>
    public bool Enable
    {
        set => Enabled = value;
    }

    public static Vector3 Framing(SceneObject spot, float minX, float maxX) =>
        new(Maths.Clamp(spot.Position.X + 1500, minX, maxX), Height, Maths.Clamp(spot.Position.Z + 2000, MinZ, MaxZ));

    protected override void OnCreate() => Require<BoxCollider>().Size = new Vector3(2 * camera2d.HalfViewAt(0), 0);

    protected override void OnStart()
    {
        (IsPanning, translating, zoomInState) = (false, false, Zoom.None);
        FitBounds();
        var place = worldCam.Owner.LocalPosition;
        (x.Value, cameraY, z.Value) = (x.Clamp(place.X), place.Y, z.Clamp(place.Z));

        var (width, height) = (worldCam.PixelWidth, worldCam.PixelHeight);
        var pixels = new Rect(0, 0, width, height);
        Log.Info($"Rect = {worldCam.Scissor}, PixelRect = {pixels}, Scaled width = {width}, Scaled height = {height}");
    }

    protected override void OnUpdate()
    {
        if (shape != Screen.Shape)
        {
            // A window that turns wider shows more of the map's sides, so a camera near a side may now be past it.
            FitBounds();
            if (!IsPanning && x.IsOutside)
                x.Release();
        }
        if (!IsPanning)
        {
            x.Coast();
            z.Coast();
        }

        if (translating)
            StepGlide();
        else if (zoomInState != Zoom.None)
        {
            StepZoom();
            return;
        }
        worldCam.Owner.LocalPosition = new Vector3(x.Value, cameraY, z.Value);
    }

    private void FitBounds()
    {
        shape = Screen.Shape;
        var inset = Math.Max(0, worldCam.Aspect - WidestAspect) * InsetPerAspect;
        (x.Min, x.Max) = (MinX + inset, MaxX - inset);
    }

    public Vector3 GetTranslateTargetPos(SceneObject spot) => Framing(spot, x.Min, x.Max);

    public void MoveTo(SceneObject mapSpot, Action<Vector3>? onReachTarget) =>
        MoveTo(GetTranslateTargetPos(mapSpot), onReachTarget);

    /// <summary>Glides to the target's x and z, bounds or no bounds. The callback gets them as x and y.</summary>
    public void MoveTo(Vector3 target, Action<Vector3>? onReachTarget)
    {
        (OnCameraReachedTarget, translateElapsed, translating) = (onReachTarget, 0, true);
        translateStartPos = new Vector3(x.Value, z.Value, 0);
        translateTargetPos = new Vector3(target.X, target.Z, 0);
    }

    /// <param name="withAnimatedBlur">Makes no difference.</param>
    public void ZoomIn(SceneObject target, float zoomTick, bool withAnimatedBlur, Action<Vector3>? onReachTarget)
    {
        this.zoomTick = zoomTick;
        zoomTargetPos = new Vector3(target.Position.X, Height, target.Position.Z + ZoomedBehindSpot);
        translateStartPos = worldCam.Owner.Position;
        StartZoom(Zoom.In, onReachTarget);
    }

    /// <summary>Plays the last zoom backwards.</summary>
    public void ZoomOut(Action<Vector3>? onZoomedOut) => StartZoom(Zoom.Out, onZoomedOut);

    /// <summary>Moves the drag surface, not the camera.</summary>
    public void SetCameraPosition(Vector3 position) => Owner.Position = position;

    private void StartZoom(Zoom direction, Action<Vector3>? onEnd)
    {
        EndPan(null);
        (zoomInState, translateElapsed, OnCameraReachedTarget) = (direction, 0, onEnd);

        // A glide still under way would use up the zoom's callback.
        translating = false;
    }

    private void StepGlide()
    {
        translateElapsed += Clock.Delta;
        var seconds = Math.Min(translateElapsed, GlideSeconds);
        var place = Vector3.Lerp(translateStartPos, translateTargetPos, Ease.SineOut(seconds, 0, 1, GlideSeconds));
        (x.Value, z.Value) = (place.X, place.Y);
        if (translateElapsed < GlideSeconds)
            return;
        translating = false;
        Arrive(translateTargetPos);
    }

    private void StepZoom()
    {
        translateElapsed = Math.Min(translateElapsed + Clock.Delta, zoomTick);
        var (from, to, fromView, toView) =
            zoomInState == Zoom.In
                ? (translateStartPos, zoomTargetPos, WideView, ZoomedView)
                : (zoomTargetPos, translateStartPos, ZoomedView, WideView);
        worldCam.Owner.Position = Utility.MoveToEaseIn(from, to, translateElapsed, zoomTick);
        worldCam.FieldOfView = Ease.CubicOut(translateElapsed, fromView, toView - fromView, zoomTick);
        var place = worldCam.Owner.LocalPosition;
        (x.Value, cameraY, z.Value) = (place.X, place.Y, place.Z);
        if (translateElapsed < zoomTick)
            return;
        (zoomInState, translateElapsed) = (Zoom.None, 0);
        Arrive(zoomTargetPos);
    }

    /// <summary>The callback is forgotten first, so that it can start the next move.</summary>
    private void Arrive(Vector3 position)
    {
        (var callback, OnCameraReachedTarget) = (OnCameraReachedTarget, null);
        callback?.Invoke(position);
    }
}
