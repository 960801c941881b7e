/*
 * Tells a press on a guild from a press on open ground and sends the finger's movement to the one
 * or the other. BeginPan casts a ray to decide, TrackScroll follows each input update, and EndPan
 * lets go. On open ground the movement drives two PanAxis objects, which hold the position;
 * OnUpdate steps them and copies them to the scene camera. In the Vector2 values, X is the
 * camera's x and Y its z.
 */
namespace Zarvok2.BattleUi;

/// <summary>The touch surface in front of the field: a press goes to the tower under it, or else pans the camera.</summary>
public sealed class StageCameraControl : Component
{
    /// <summary>World units of camera travel for one UI unit of finger travel.</summary>
    private const float PanGain = 3;

    public Camera camera2d = null!;
    public SceneObject sceneCamera = null!;
    public CameraZoom camZoom = null!;

    /// <summary>The camera's x and z when a run begins.</summary>
    public Vector2 initialPos;
    public bool can_pan = true;

    private readonly PanAxis x = new();
    private readonly PanAxis z = new();
    private float cameraY;
    private UIItem? inputItem;
    private Vector3 touchStart;
    /// <summary>
    /// Set anew by each BeginPan and kept after EndPan, so that OnTapped can tell whether the press
    /// has already gone to a guild.
    /// </summary>
    private Guild? selectedGuild;

    public float MIN_PAN_X => x.Min;

    public float MAX_PAN_X => x.Max;

    public float MIN_PAN_Y => z.Min;

    public float MAX_PAN_Y => z.Max;

    public Vector2 scroll => new(x.Value, z.Value);

    public bool panning { get; private set; }

    public bool EnableZoom
    {
        set => camZoom.Enabled = value;
    }

    /// <summary>Sets the map's own bounds, which hold at the widest view.</summary>
    public void SetStageBoundary(float minX, float maxX, float minY, float maxY)
    {
        // The limits come first because NearestInBounds reads them, and SetCameraFactor last
        // because it takes them as the basis for zooming.
        SetPanLimits(new Vector2(minX, minY), new Vector2(maxX, maxY));
        x.Value = sceneCamera.LocalPosition.X;
        SetPos(new Vector2(x.NearestInBounds, sceneCamera.LocalPosition.Z));
        sceneCamera.LocalPosition = sceneCamera.LocalPosition.WithX(x.Value);
        camZoom.SetCameraFactor();
    }

    public void SetPanLimits(Vector2 min, Vector2 max) => (x.Min, z.Min, x.Max, z.Max) = (min.X, min.Y, max.X, max.Y);

    /// <summary>
    /// Goes to the map's start, or to the nearest place within the bounds where a wide screen has narrowed them past
    /// it: left outside, the camera would leap to the bound at the first touch.
    /// </summary>
    public void ResetPos() => SetPos(Vector2.Clamp(initialPos, new Vector2(x.Min, z.Min), new Vector2(x.Max, z.Max)));

    /// <summary>
    /// Moves only the axes; the camera follows in the next OnUpdate.
    /// </summary>
    public void SetPos(Vector2 position) => (x.Value, z.Value) = (position.X, position.Y);

    public void ResetCamera()
    {
        if (camZoom.Enabled)
            camZoom.ResetToDefaultFOV();
    }

    public void PanTo(Vector2 target) => sceneCamera.Require<MainCamera>().PanTo(target);

    public void CanPan(bool value) => can_pan = value;

    public bool BoundCheckX() => x.IsOutOfBounds;

    public bool BoundCheckZ() => z.IsOutOfBounds;

    public void BeginPan(UIItem uiItem)
    {
        // Removing first keeps a second press without an EndPan from subscribing twice; removing a
        // handler that is not there does nothing.
        UIInput.Updated -= TrackScroll;
        UIInput.Updated += TrackScroll;
        inputItem = uiItem;
        touchStart = Utility.CalculateClickWorldPos(uiItem);
        UpgradeUI2.thisObject.Dissapear();
        InteractionManager.Instance.bi2.Clear();

        selectedGuild = BuildingUnder(uiItem)?.GetInParents<Guild>();
        if (selectedGuild is not null)
        {
            PressGuild(selectedGuild, uiItem);
            return;
        }
        x.Grab();
        z.Grab();
        panning = true;
    }

    public void EndPan(UIItem? uiItem)
    {
        UIInput.Updated -= TrackScroll;
        if (selectedGuild is not null)
        {
            // Null means a forced stop, as when a pinch begins: there is no touch to give the
            // guild an end point, so UpgradeUI2 is dismissed instead.
            if (uiItem is null)
                UpgradeUI2.thisObject.Dissapear();
            else
                selectedGuild.OnEndPan(ScreenPoint(uiItem));
        }
        else if (panning)
        {
            x.LetGo();
            z.LetGo();
            panning = false;
        }
    }

    public void ForceStopTracking() => EndPan(null);

    /// <summary>Springs the camera back inside bounds that have closed in on it.</summary>
    public void Settle()
    {
        x.Settle();
        z.Settle();
    }

    public void OnTapped(UIItem uiItem)
    {
        if (selectedGuild is null)
            BuildingUnder(uiItem)?.GetInChildren<Castle>()?.Tapped();
    }

    protected override void OnCreate()
    {
        // OrthographicSize is half the view's height: at 5 with an aspect of 1.5, the collider
        // measures 15 by 10.
        var height = camera2d.OrthographicSize * 2;
        Require<BoxCollider>().Size = new Vector3(height * camera2d.Aspect, height, 0);
        cameraY = sceneCamera.LocalPosition.Y;
        SetPos(new Vector2(sceneCamera.LocalPosition.X, sceneCamera.LocalPosition.Z));
    }

    protected override void OnUpdate()
    {
        x.Step();
        z.Step();
        // Overwrites x and z from the axes each frame, so a lasting move has to go through the
        // axes, as SetPos does.
        sceneCamera.LocalPosition = new Vector3(x.Value, cameraY, z.Value);
    }

    protected override void OnDisabled() => UIInput.Updated -= TrackScroll;

    private static Vector3 ScreenPoint(UIItem item) => new(item.Touch.Position, 0);

    private static void PressGuild(Guild guild, UIItem item)
    {
        var queue = GuildQueueManager.Instance;
        // A press on a guild that waits in a queue only takes it out again; a drag begins for one
        // that is not queued and whose GuildTapped returns true.
        if (queue.IsQueueingBuild(guild))
        {
            queue.RemoveGuildFromQueue(guild);
            guild.ResetToBuildSpot();
        }
        else if (queue.IsQueueingUpgrade(guild))
        {
            guild.CancelQueueUpgrade();
        }
        else if (guild.GuildTapped())
        {
            guild.OnBeginPan(ScreenPoint(item));
        }
    }

    private void TrackScroll()
    {
        if (selectedGuild is not null)
        {
            selectedGuild.OnPan(ScreenPoint(inputItem!));
            return;
        }
        // Measured from the start of the press, as Drag expects, not from the last update: 2 units
        // of finger travel ask for 6 of the camera.
        var travel = (Utility.CalculateClickWorldPos(inputItem!) - touchStart) * PanGain;
        x.Drag(travel.X);
        z.Drag(travel.Y);
    }

    private SceneObject? BuildingUnder(UIItem item)
    {
        var camera = sceneCamera.Require<Camera>();
        var ray = camera.ScreenRay(item.Touch.Position);
        // Only the SceneGuild layer is tested, so things on other layers do not block the press.
        // Callers search the parents or children of the object hit for the component they need.
        return Physics.Raycast(ray, out var hit, camera.Far - camera.Near, Layers.Mask(GameLayers.SceneGuild))
            ? hit.Owner
            : null;
    }
}
