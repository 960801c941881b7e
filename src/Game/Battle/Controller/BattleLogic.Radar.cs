/*
 * Shows a range by shaping four ring meshes around the radar ring's own place, with a camera over
 * them and a projector that lays the picture at the wanted position. FindRadar must run first, as
 * the other methods use the objects it finds. UpdateRadar shapes the rings and starts the
 * projection, and DisableRadar ends it. EnableRadar switches the ring objects themselves, which
 * UpdateRadar does not do.
 */
namespace Zarvok2.Battle;

// The range radar: rings drawn far from the field, filmed from above and projected on the ground.
public partial class BattleLogic
{
    /// <summary>The width of each border as a share of the ring's.</summary>
    private const float m_radarBorderThickness = 0.02f;
    private const float BorderLift = 0.1f;
    private const float RadarCameraLift = 1.1f;

    private Donut m_radar = null!;
    private Donut m_radarPing = null!;
    private Donut m_radarBorderInner = null!;
    private Donut m_radarBorderOuter = null!;
    private Camera m_radarCamera = null!;
    private GroundProjector m_radarProjector = null!;

    public void EnableRadar(bool bEnable)
    {
        m_radar.Owner.Active = bEnable;
        m_radarPing.Owner.Active = bEnable;
        m_radarBorderInner.Owner.Active = bEnable;
        m_radarBorderOuter.Owner.Active = bEnable;
    }

    /// <summary>
    /// The borders keep their drawing flag, but with the camera and the projector off they no
    /// longer reach the ground.
    /// </summary>
    public void DisableRadar()
    {
        m_radar.EnableDraw = false;
        m_radarPing.EnableDraw = false;
        ProjectRadar(false);
    }

    /// <summary>
    /// The ping ring is left with whatever colour it has.
    /// </summary>
    public void SetRadarColor(Color objColor, Color borderColor)
    {
        Utility.SetMeshColor(m_radar.Owner, objColor);
        Utility.SetMeshColor(m_radarBorderInner.Owner, borderColor);
        Utility.SetMeshColor(m_radarBorderOuter.Owner, borderColor);
    }

    /// <summary>Shows a range in world units around a position, as an arc of the given degrees.</summary>
    public void UpdateRadar(Vector3 position, float innerRadii, float outerRadii, float degree, float rotation)
    {
        var centre = m_radar.Owner.Position;
        // The borders lie just above the radar ring, and the camera, at 1.1, stays one unit above
        // them.
        m_radarBorderInner.Owner.Position = m_radarBorderOuter.Owner.Position = centre + Vector3.Up * BorderLift;
        // Moved before the corner is read below, because that corner depends on where the camera
        // stands.
        m_radarCamera.Owner.Position = centre + Vector3.Up * RadarCameraLift;

        // The rings always fill the camera's picture; the projector gives them their size on the ground.
        var corner = m_radarCamera.ViewportToWorld(new Vector3(1, 1, 0)) - centre;
        // These are half the picture's extents along X and Z, so a picture that is not square
        // gives the rings unequal radii.
        var outer = new Vector2(corner.X, corner.Z);
        // The outer radius divides here, so it must not be zero. With radii 2 and 8, inner is a
        // quarter of outer, and each border is 0.02 × 0.75 = 0.015 of outer.
        var inner = outer * (innerRadii / outerRadii);
        var border = (outer - inner) * m_radarBorderThickness;
        ShapeRing(m_radar, inner, outer, degree);
        ShapeRing(m_radarPing, inner, outer, degree);
        ShapeRing(m_radarBorderInner, inner, inner + border, degree);
        ShapeRing(m_radarBorderOuter, outer - border, outer, degree);

        ProjectRadar(true);
        m_radarProjector.Owner.Position = position;
        m_radarProjector.Owner.Rotation = Quaternion.Euler(0, rotation, 0);
        // The size is a diameter: an outer radius of 8 gives 16.
        m_radarProjector.Size = 2 * outerRadii;
    }

    private static void ShapeRing(Donut ring, Vector2 inner, Vector2 outer, float degree)
    {
        ring.ChangeRadius(inner.X, inner.Y, outer.X, outer.Y, degree);
        ring.EnableDraw = true;
    }

    private static Donut FindRing(string name, bool circularTexture)
    {
        var ring = Scenes.Require<Donut>(name);
        ring.Init();
        ring.IsCircularTex = circularTexture;
        return ring;
    }

    private void FindRadar()
    {
        // The first ring stands for all six objects: while it exists, the others are taken as
        // found.
        if (m_radar.Exists())
            return;
        m_radar = FindRing("RadarObject", circularTexture: true);
        m_radarPing = FindRing("RadarPingObject", circularTexture: false);
        m_radarBorderInner = FindRing("RadarBorderInnerObject", circularTexture: true);
        m_radarBorderOuter = FindRing("RadarBorderOuterObject", circularTexture: true);
        m_radarCamera = Scenes.Require<Camera>("RadarCamera");
        m_radarProjector = Scenes.Require<GroundProjector>("RadarProjector");
    }

    private void ProjectRadar(bool shown)
    {
        m_radarProjector.Owner.Active = shown;
        m_radarCamera.Enabled = shown;
    }
}
