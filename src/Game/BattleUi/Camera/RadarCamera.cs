namespace Zarvok2.BattleUi;

/// <summary>Wipes the radar's picture before the range rings are drawn into it.</summary>
public sealed class RadarCamera : CameraEffect
{
    public Material? m_radarMat { get; private set; }

    protected override void OnCreate() => m_radarMat = Assets.Require<Material>("Materials/RadarMat2");

    protected override void OnBeforeRender(DrawList frame) => frame.Clear(Camera.Target, Color.Clear);

    protected override void OnDestroyed() => Camera.Target?.Release();
}
