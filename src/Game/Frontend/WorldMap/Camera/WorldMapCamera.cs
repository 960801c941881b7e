namespace Zarvok2.Frontend;

/// <summary>Sits on the world map's camera and sets the frame rate.</summary>
public sealed class WorldMapCamera : Component
{
    public void SetCameraPosition(Vector3 position) => Owner.Position = position;

    protected override void OnStart() => Clock.StepsPerSecond = Zarvok2.TARGET_FRAMERATE;
}
