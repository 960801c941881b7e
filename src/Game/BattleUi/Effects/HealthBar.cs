/*
 * Eases two clipped sprites toward a health share and keeps them over their fighter. SetHealthbar
 * sets the start, the target and both countdowns; OnUpdate runs the eases, follows the owner and
 * hides the bar when its time is up or the owner is gone. Hiding does not free the bar: m_owner
 * marks it as in use until Stop clears it.
 */
namespace Zarvok2.BattleUi;

/// <summary>The bar over a fighter: it jumps to the new health while a darker trail drains after it.</summary>
public sealed class HealthBar : CustomFX
{
    /// <summary>
    /// Both ease lengths are in milliseconds, while SHOW_SECONDS is in seconds.
    /// </summary>
    private const float DELAYTICK_MAINBAR = 250;
    private const float DELAYTICK_SHADOWBAR = 800;
    private const float SHOW_SECONDS = 3;

    // Monsters first, the player's fighters second.
    private static readonly Color[] INNERBAR_COLOR = [Color.Hex(0xFF0000), Color.Hex(0x00FF00)];
    private static readonly Color[] INNERBAR_SHADOW_COLOR = [Color.Hex(0xAA3C0A), Color.Hex(0x0A8C64)];

    public ClippedSprite InnerBar = null!;
    public ClippedSprite InnerBar_Shadow = null!;
    public Unit? m_owner;

    private float m_mainDelay;
    private float m_shadowDelay;
    private float m_startValue;
    private float m_targetValue;
    private float m_curValue;
    private float showRemaining;

    /// <summary>Binds the bar to a fighter and leaves it full and hidden.</summary>
    public void Init(Unit owner, int barAlignment)
    {
        m_owner = owner;
        // Set before SetHealthbar, so start and target are both 1 and nothing remains of the
        // previous owner's health. Hide comes last because SetHealthbar shows the bar.
        m_curValue = 1;
        InnerBar.Color = INNERBAR_COLOR[barAlignment];
        InnerBar_Shadow.Color = INNERBAR_SHADOW_COLOR[barAlignment];
        Owner.Position = owner.HealthPosition;
        SetHealthbar(m_curValue);
        Hide();
    }

    public void SetHealthbar(float value)
    {
        m_mainDelay = DELAYTICK_MAINBAR;
        m_shadowDelay = DELAYTICK_SHADOWBAR;
        // Starts from the value on display, so a hit during an earlier ease carries on from there
        // without a jump in the main bar.
        m_startValue = m_curValue;
        m_targetValue = value;
        Show();
    }

    public void Show()
    {
        showRemaining = SHOW_SECONDS;
        Owner.Active = true;
    }

    public void Hide()
    {
        showRemaining = 0;
        Owner.Active = false;
    }

    public override bool isPlaying() => m_owner is not null;

    public override void Stop()
    {
        Hide();
        m_owner = null;
    }

    protected override void OnUpdate()
    {
        AnimateFill(Clock.Delta * 1000);
        showRemaining -= Clock.Delta;
        if (m_owner.Exists() && showRemaining > 0)
            Owner.Position = m_owner.HealthPosition;
        else
            Hide();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }

    private static void Fill(ClippedSprite bar, float share) => bar.ClipTopRight = bar.ClipTopRight with { X = share };

    private void AnimateFill(float ms)
    {
        var change = m_targetValue - m_startValue;
        if (m_mainDelay > 0)
        {
            // Stopping at 0 makes the elapsed time end at exactly 250, so the fill lands on the
            // target and is then left alone.
            m_mainDelay = MathF.Max(m_mainDelay - ms, 0);
            // For a drop from 1 to 0.5, the main bar is at 0.5625 after 125 ms.
            m_curValue = Ease.CubicOut(DELAYTICK_MAINBAR - m_mainDelay, m_startValue, change, DELAYTICK_MAINBAR);
            Fill(InnerBar, m_curValue);
        }
        if (m_shadowDelay > 0)
        {
            m_shadowDelay = MathF.Max(m_shadowDelay - ms, 0);
            var elapsed = DELAYTICK_SHADOWBAR - m_shadowDelay;
            // Eases in, so the trail lags: in the same drop it still stands at 0.9375 after 400
            // ms.
            Fill(InnerBar_Shadow, Ease.CubicIn(elapsed, m_startValue, change, DELAYTICK_SHADOWBAR));
        }
    }
}
