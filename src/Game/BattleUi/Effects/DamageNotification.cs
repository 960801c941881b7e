/*
 * Shows one hit as a moving, fading number with an optional critical or block sprite. Call fills
 * in text, colours, type and drift, then enters FadingIn; from there OnUpdate moves the number
 * each frame and Fade steps it through Displayed and FadingOut to Remove. The phase doubles as the
 * pool's in-use flag, since isPlaying is false only in Idle. Phase lengths are in seconds, whereas
 * the motion counts frames.
 */
namespace Zarvok2.BattleUi;

/// <summary>The number that pops up over a fighter at each hit, arcs away and fades.</summary>
public sealed class DamageNotification : CustomFX
{
    private const float SmallScale = 0.8f;

    // The dark red and the purple can only be read within a pale outline.
    private const float DarkGreenChannel = 0.1f;
    private static readonly Color PaleOutline = Color.Hex(0xFFEEDC);
    private static readonly Color DarkOutline = Color.Hex(0x2A180C);

    public TextMesh damageText = null!;
    public Sprite criticalSpriteEffect = null!;
    public Sprite blockedSpriteEffect = null!;
    public float stateLength_fadein;
    public float stateLength_display;
    public float stateLength_fadeout;

    /// <summary>World units per frame: the number moves by frames, not by time.</summary>
    public float Floating_speed;

    /// <summary>World units per frame squared.</summary>
    public float Gravity_power;

    private Phase m_animationState;
    private DAMAGE_TYPE damageType;
    private float m_stateElapsed;
    private float Gravity;
    private float vx;

    public enum DAMAGE_TYPE
    {
        NORMAL,
        CRITICAL,
        BLOCKED,
    }

    private enum Phase
    {
        Idle,
        FadingIn,
        Displayed,
        FadingOut,
    }

    public override void Init(Camera fxCamera) => Remove();

    public override bool isPlaying() => m_animationState != Phase.Idle;

    public override void Stop() => Remove();

    /// <param name="facingDirection">-1 or 1: the number slides the other way; 0: either way.</param>
    /// <param name="attackerType">The side that dealt the damage.</param>
    public void Call(Vector3 position, int damagePoint, int facingDirection, int attackerType, DamageTypes dmgType)
    {
        Owner.Position = position + Vector3.Up;
        Owner.LocalRotation = MainCamera.Facing;
        SetScale(SmallScale);
        // Positive damage is shown as a loss and the rest as a gain: 25 gives "-25", -30 gives
        // "+30" and 0 gives "+0".
        damageText.Text = damagePoint >= 1 ? $"-{damagePoint}" : $"+{Math.Abs(damagePoint)}";
        damageText.Color = ColorOf(attackerType, dmgType);
        // Green decides the outline: poison (0x06, about 0.02) and the monsters' red (0) fall
        // below 0.1 and get the pale one; burn (0x4D, about 0.3) gets the dark one.
        damageText.OutlineColor = damageText.Color.G < DarkGreenChannel ? PaleOutline : DarkOutline;
        // Critical is tested first, so a critical hit of 1 stays CRITICAL, while a plain hit of 1
        // is BLOCKED and one of 2 is NORMAL. This must be settled before Show, which picks the
        // sprites by it.
        damageType =
            dmgType is DamageTypes.DMG_CRIT or DamageTypes.DMG_ARROW_CRIT ? DAMAGE_TYPE.CRITICAL
            : damagePoint <= 1 ? DAMAGE_TYPE.BLOCKED
            : DAMAGE_TYPE.NORMAL;
        if (damageType == DAMAGE_TYPE.BLOCKED)
            blockedSpriteEffect.SetSprite("attack_block");
        // Sideways drift in world units per frame, at most 0.1 either way.
        vx = facingDirection switch
        {
            -1 => Rng.Range(0f, 1f) / 10,
            1 => Rng.Range(-1f, 0f) / 10,
            0 => Rng.Range(-1f, 1f) / 10,
            _ => vx,
        };
        // Instances are reused, so the fall speed built up in the last use has to be cleared.
        Gravity = 0;
        Enter(Phase.FadingIn);
        // Made transparent before it is shown, so that no opaque frame appears ahead of the
        // fade-in.
        SetAlpha(0);
        Show();
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void SetAlpha(float alpha)
    {
        // The text comes first because the block sprite copies its colour from it; the critical
        // sprite keeps its own tint and takes only the alpha.
        damageText.Alpha = alpha;
        blockedSpriteEffect.Color = damageText.Color;
        criticalSpriteEffect.Alpha = alpha;
    }

    public void Remove()
    {
        Enter(Phase.Idle);
        Hide();
    }

    protected override void OnUpdate()
    {
        // A free instance must stop here, or SetVisible below would bring it back on screen.
        if (!isPlaying())
            return;
        SetVisible(!Zarvok2.IsPaused);
        // Visibility is refreshed above even while halted; motion and the phase clock stand still.
        if (Zarvok2.IsHalted)
            return;
        // Gravity is a speed that grows each frame. With Floating_speed 0.1 and Gravity_power
        // 0.01, the first frame rises 0.09, the tenth 0, and later ones sink.
        Gravity += Gravity_power;
        Owner.Position += new Vector3(vx, Floating_speed - Gravity, 0);
        m_stateElapsed += Clock.Delta;
        Fade();
    }

    /// <summary>
    /// Healing, burn and poison have their own colours whichever side dealt them; other types,
    /// criticals included, are coloured by side.
    /// </summary>
    private static Color ColorOf(int attackerType, DamageTypes dmgType) =>
        dmgType switch
        {
            DamageTypes.DMG_HEALING => Color.Hex(0x32CD32),
            DamageTypes.DMG_BURN => Color.Hex(0xE94D10),
            DamageTypes.DMG_POISON => Color.Hex(0x3F065F),
            _ => Color.Hex(attackerType == Unit.MONSTER_SIDE ? 0x9F0000u : 0xFFF000u),
        };

    private void Fade()
    {
        switch (m_animationState)
        {
            case Phase.FadingIn:
                // Capped at 1 because the last frame can overshoot: 0.25 s into a 0.2 s fade still
                // gives full presence.
                SetPresence(MathF.Min(m_stateElapsed / stateLength_fadein, 1));
                if (m_stateElapsed > stateLength_fadein)
                    Enter(Phase.Displayed);
                break;
            // Until the time is up no case matches, so the number keeps full size and opacity
            // while it goes on moving.
            case Phase.Displayed when m_stateElapsed > stateLength_display:
                Enter(Phase.FadingOut);
                break;
            case Phase.FadingOut:
                SetPresence(1 - MathF.Min(m_stateElapsed / stateLength_fadeout, 1));
                if (m_stateElapsed > stateLength_fadeout)
                    Remove();
                break;
        }
    }

    private void Enter(Phase phase)
    {
        m_animationState = phase;
        m_stateElapsed = 0;
    }

    /// <summary>
    /// Ties size to opacity: a share of 0.5 gives alpha 0.5 and scale 0.9.
    /// </summary>
    private void SetPresence(float share)
    {
        SetAlpha(share);
        SetScale(Maths.Lerp(SmallScale, 1, share));
    }

    private void SetScale(float scale) => Owner.LocalScale = new Vector3(scale, scale, Owner.LocalScale.Z);

    /// <summary>
    /// At most one of the two sprites is shown, by damageType; a NORMAL hit shows the text alone.
    /// </summary>
    private void SetVisible(bool visible)
    {
        damageText.Owner.Active = visible;
        criticalSpriteEffect.Owner.Active = visible && damageType == DAMAGE_TYPE.CRITICAL;
        blockedSpriteEffect.Owner.Active = visible && damageType == DAMAGE_TYPE.BLOCKED;
    }
}
