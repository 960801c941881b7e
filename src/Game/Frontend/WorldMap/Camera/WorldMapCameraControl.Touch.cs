namespace Zarvok2.Frontend;

// The drag surface takes every press on the map, and passes those that turn out to be taps on to the banners.
public sealed partial class WorldMapCameraControl
{
    /// <summary>World units for each UI unit that the finger travels.</summary>
    public const float DragGain = 250;

    /// <summary>In UI units.</summary>
    private const float TapTolerance = 0.1f;

    private UIItem inputItem = null!;
    private UIItem? pressedBanner;
    private Vector3 touchStart;

    public bool IsPanning { get; private set; }

    /// <summary>Holds the map still under the finger. Banners can still be tapped.</summary>
    public bool disableScroll
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            x.Halt();
            z.Halt();
            StopTracking();
        }
    }

    protected override void OnDisabled() => StopTracking();

    public void EnableInput(bool bEnable)
    {
        Require<BoxCollider>().Enabled = bEnable;
        if (!bEnable)
            StopTracking();
    }

    public void BeginPan(UIItem uiItem)
    {
        if (zoomInState != Zoom.None)
            return;
        inputItem = uiItem;
        touchStart = TouchPoint(uiItem);
        if (!disableScroll)
        {
            StopTracking();
            UIInput.Updated += TrackScroll;
            x.Grab();
            z.Grab();
            IsPanning = true;
        }

        pressedBanner = BannerAt(uiItem.Touch.Position);
        pressedBanner?.Press(uiItem.Touch);
    }

    public void TrackScroll()
    {
        var travel = TouchPoint(inputItem) - touchStart;
        x.Drag(travel.X * DragGain);
        z.Drag(travel.Y * DragGain);
        if (travel.Length() > TapTolerance)
            pressedBanner?.Lift();
    }

    /// <summary>
    /// A press on the map that ends as a click where it began taps the banner under it. One that the window takes back,
    /// or that a second finger turns into a pinch, makes no click and taps nothing.
    /// </summary>
    public void TapBanner(UIItem uiItem)
    {
        if (Vector3.Distance(touchStart, TouchPoint(uiItem)) < TapTolerance)
            BannerAt(uiItem.Touch.Position)?.EndPress();
    }

    /// <param name="uiItem">Null ends the pan and leaves the pressed banner as it is.</param>
    public void EndPan(UIItem? uiItem)
    {
        if (!disableScroll)
        {
            StopTracking();
            CheckLimits();
        }
        IsPanning = false;
        if (uiItem is null)
            return;
        pressedBanner?.Lift();
        pressedBanner = null;
    }

    /// <summary>Starts each axis drifting, or springing back if it is out of bounds.</summary>
    public void CheckLimits()
    {
        x.Release();
        z.Release();
    }

    public bool BoundCheckX() => x.IsOutside;

    public bool BoundCheckZ() => z.IsOutside;

    public UIItem? BannerAt(Vector2 screenPoint) =>
        uiCamera.Pick(screenPoint, Layers.Mask(GameLayers.CityBanner))?.Get<UIItem>();

    private Vector3 TouchPoint(UIItem item) => Utility.CalculateClickWorldPos(item, uiCamera.Camera);

    private void StopTracking() => UIInput.Updated -= TrackScroll;
}
