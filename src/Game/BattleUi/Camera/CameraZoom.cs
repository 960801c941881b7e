namespace Zarvok2.BattleUi;

/// <summary>Turns a pinch into the camera's field of view, and widens the pan bounds as the view narrows.</summary>
public sealed class CameraZoom : Component
{
    public Pinch pinch = null!;
    public UIItem screenScroll = null!;
    public StageCameraControl CamBound = null!;
    public float MaxFOV;
    public float MinFOV;

    /// <summary>Degrees per pixel of pinch.</summary>
    public float zoomSpeed;

    /// <summary>How far each bound would move out at a field of view of 0.</summary>
    public int vpX = 14;
    public int vpY = 12;

    private Vector2 mapMin;
    private Vector2 mapMax;
    private bool bPinching;

    /// <summary>Takes the current pan bounds as those of the widest view.</summary>
    public void SetCameraFactor()
    {
        mapMin = new Vector2(CamBound.MIN_PAN_X, CamBound.MIN_PAN_Y);
        mapMax = new Vector2(CamBound.MAX_PAN_X, CamBound.MAX_PAN_Y);
    }

    public void SetNewFOV(float fov)
    {
        var slack = new Vector2(vpX, vpY) * (1 - fov / MaxFOV);
        CamBound.SetPanLimits(mapMin - slack, mapMax + slack);
        Camera.Main.FieldOfView = fov;
    }

    public void ResetToDefaultFOV()
    {
        bPinching = false;
        screenScroll.Enabled = true;
        SetNewFOV(MaxFOV);
        pinch.Init(MaxFOV, MaxFOV, MinFOV, zoomSpeed);
    }

    protected override void OnStart() => pinch.Init(Camera.Main.FieldOfView, MaxFOV, MinFOV, zoomSpeed);

    protected override void OnUpdate()
    {
        if (pinch.OnPinch != bPinching)
        {
            bPinching = !bPinching;
            SetNewFOV(pinch.PinchVal);
            if (bPinching)
                CamBound.ForceStopTracking();
            CamBound.Settle();
            screenScroll.Enabled = !bPinching;
        }
        if (bPinching)
            SetNewFOV(pinch.PinchVal);
    }
}
