/*
 * Shows an arrow for a monster out of view and takes it away once the place can be seen. Call
 * stores the target and asks for showing; Show and Hide only turn m_state towards shown or hidden.
 * OnUpdate then clamps the target's screen point to an inset frame, places and turns the arrow
 * there, and lets Fade move the alpha. Fade closes the loop by settling the state once the alpha
 * reaches its end. After the target has come into view, the arrow stays away until Show is called
 * again.
 */
namespace Zarvok2.BattleUi;

/// <summary>An arrow with a monster's icon at the edge of the screen, pointing to a place out of view.</summary>
public sealed class WarningSignalOffScreen : Component
{
    private const float FadePerSecond = 4;
    private static readonly Vector2 Inset = new(40, 30);

    private Camera m_uicam = null!;
    private float m_currentAlpha;
    private float m_tick;
    private Vector3 m_targetWorldPosition;

    public enum WarningState
    {
        SHOW_TO_HIDE,
        HIDE,
        HIDE_TO_SHOW,
        SHOWN,
    }

    public WarningState m_state { get; private set; } = WarningState.HIDE;

    public Sprite Sprite0 => Owner.FindChild("Sprite0")!.Require<Sprite>();

    public Sprite Sprite1 => Sprite0.Owner.FindChild("Sprite1")!.Require<Sprite>();

    private bool IsWanted => m_state is WarningState.HIDE_TO_SHOW or WarningState.SHOWN;

    public void Call(Vector3 targetWorldPosition, UnitId type, int level)
    {
        Utility.SetEnemyIcon(Sprite1, type, level);
        m_targetWorldPosition = targetWorldPosition;
        Show();
    }

    public void Show()
    {
        if (!IsWanted)
            m_state = WarningState.HIDE_TO_SHOW;
    }

    public void Hide()
    {
        if (IsWanted)
            m_state = WarningState.SHOW_TO_HIDE;
    }

    public void Reset()
    {
        m_tick = 0;
        Hide();
    }

    /// <summary>
    /// Skips the fade-out; the sprites take the zero alpha at the next Fade.
    /// </summary>
    public void ForceHide()
    {
        m_currentAlpha = 0;
        m_state = WarningState.HIDE;
    }

    protected override void OnCreate()
    {
        m_uicam = Scenes.FindTagged("UICamera")!.Require<Camera>();
        Owner.Position = m_uicam.ScreenToWorld(new Vector3(-1, 0, 0)).WithZ(0);
        Hide();
    }

    protected override void OnUpdate()
    {
        m_tick += Clock.Delta;
        if (Camera.Main is not { } camera)
            return;
        var screen = new Rect(0, 0, camera.PixelWidth, camera.PixelHeight);
        var target = camera.WorldToScreen(m_targetWorldPosition).AsVector2();
        var onEdge = Vector2.Clamp(target, screen.Min + Inset, screen.Max - Inset);
        // Clamp returns an inside point unchanged, so exact equality means that the target is
        // within the inset frame.
        if (onEdge == target)
            Hide();
        Place(onEdge, onEdge - screen.Center);
        Fade();
    }

    // The arrow is drawn pointing down, and bobs along its own axis.
    private void Place(Vector2 screenPoint, Vector2 direction)
    {
        // The angle counts from straight down: direction (0, -1) gives 0 degrees, and (1, 0) gives
        // 90.
        var turn = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        Sprite0.Owner.Rotation = turn;
        Sprite1.Owner.Rotation = Quaternion.Identity;
        // Runs from 0 to 0.2, so the scale below swings between 0.8 and 1.
        var bob = MathF.Abs(MathF.Sin(4 * m_tick)) * 0.2f;
        Owner.Position = m_uicam.ScreenToWorld(new Vector3(screenPoint, 0)).WithZ(0) + turn * new Vector3(0, bob, 0);
        Owner.LocalScale = new Vector3(0.8f + bob);
        if (ScreenEdges.AreaOf(Owner, m_uicam, static look => look.Enabled) is { } shown)
            ScreenEdges.KeepInside(Owner, shown, m_uicam, InteractionManager.Instance.HudAreas(m_uicam));
    }

    private void Fade()
    {
        m_currentAlpha = Math.Clamp(m_currentAlpha + (IsWanted ? FadePerSecond : -FadePerSecond) * Clock.Delta, 0, 1);
        // The clamp yields exactly 1 or 0 at the ends, which makes these equality tests work.
        if (IsWanted && m_currentAlpha == 1)
            m_state = WarningState.SHOWN;
        if (!IsWanted && m_currentAlpha == 0)
            m_state = WarningState.HIDE;
        Sprite0.Color = Sprite1.Color = new Color(1, 1, 1, m_currentAlpha);
    }
}
