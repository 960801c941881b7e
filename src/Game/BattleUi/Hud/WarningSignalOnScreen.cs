/*
 * Keeps a sign over one unit and loops its animation. Call takes a new unit and restarts the loop
 * through Show; Hide forgets the unit and deactivates the object. OnUpdate runs the pop and the
 * fade from m_tick, in milliseconds, while OnLateUpdate places the sign from the unit's position
 * and keeps it inside the HUD's free area.
 */
namespace Zarvok2.BattleUi;

/// <summary>The sign that pops up, again and again, over the monster nearest to the gate.</summary>
public sealed class WarningSignalOnScreen : Component
{
    private const float PopMs = 800;
    private const float FadeStartMs = 2000;
    private const float FadeMs = 200;
    private const float LoopMs = 2250;
    private static readonly Vector3 Lift = new(0, 0.4f, 0);

    public Sprite m_sprite = null!;

    private Camera m_uicam = null!;
    private bool m_bShow;
    private float m_tick;

    public Unit? currentUnit { get; private set; }

    public void Call(Unit target)
    {
        // A repeated call for the same unit must not restart the pop. Hide clears currentUnit, so
        // the same unit counts as new after it.
        if (target == currentUnit)
            return;
        Owner.Rotation = Quaternion.Identity;
        currentUnit = target;
        Show();
    }

    public void Show()
    {
        m_tick = 0;
        m_bShow = true;
    }

    public void Hide()
    {
        currentUnit = null;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        m_uicam = Scenes.FindTagged("UICamera")!.Require<Camera>();
        Owner.Position = new Vector3(-100, 0, 0);
        Hide();
    }

    protected override void OnUpdate()
    {
        if (!m_bShow)
            return;
        m_tick += (int)(Clock.Delta * 1000);
        if (m_tick < PopMs)
        {
            m_sprite.Owner.LocalScale = new Vector3(1, Ease.ElasticOut(m_tick, 0, 1, PopMs), 1);
            // Brings back the alpha that the fade of the previous round took away.
            m_sprite.Color = Color.White;
        }
        else if (m_tick > FadeStartMs)
        {
            // Capped at FadeMs, so the sign stays invisible from 2200 ms until the loop restarts.
            m_sprite.Alpha = Ease.CubicOut(MathF.Min(m_tick - FadeStartMs, FadeMs), 1, -1, FadeMs);
        }
        // Carries the remainder over: 2260 becomes 10.
        while (m_tick > LoopMs)
            m_tick -= LoopMs;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !currentUnit.Exists())
            return;
        var screenPoint = camera.WorldToScreen(currentUnit.Position + Vector3.Up * (currentUnit.unitHeight / 2));
        Owner.Position = m_uicam.ScreenToWorld(screenPoint).WithZ(0) + Lift;
        // Measured at its full height, so that the pop does not shake it where the HUD holds it back.
        var sign = ScreenEdges.AreaOf(m_sprite.LocalBounds.Transformed(Owner.LocalToWorld), m_uicam);
        ScreenEdges.KeepInside(Owner, sign, m_uicam, InteractionManager.Instance.HudAreas(m_uicam));
    }
}
