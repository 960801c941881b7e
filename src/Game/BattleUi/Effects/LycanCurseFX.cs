/*
 * Plays a fixed sequence of phases and then frees itself for the pool. Play shows the claw, whose
 * completion callback starts Rising; OnUpdate then carries the faces through Swelling and Bursting
 * to Remove. The phases share one clock, which Enter sets back to zero, and isPlaying reads the
 * phase. The face array needs at least one entry and at most five, the number of rows in Burst.
 */
namespace Zarvok2.BattleUi;

/// <summary>Marks a defender killed by a wolf: a claw slash, a rising face with its ghosts, and a red burst.</summary>
public sealed class LycanCurseFX : CustomFX
{
    private const float RiseSeconds = 0.5f;
    private const float SwellSeconds = 0.5f;
    private const float BurstSeconds = 0.3f;

    // How far each face, by index, sinks, narrows and stretches in the burst.
    private static readonly (float Sink, float Narrowing, float Stretching)[] Burst =
    [
        (1.0f, 0.15f, 0.3f),
        (0.8f, 0.2f, 0.4f),
        (0.6f, 0.25f, 0.5f),
        (0.4f, 0.3f, 0.6f),
        (0.2f, 0.4f, 0.8f),
    ];

    public SpriteAnimator _clawEffect = null!;

    /// <summary>The main face, then up to four ghosts.</summary>
    public Sprite[] _werewolfFace = [];
    /// <summary>
    /// Ghost growth and fading, both per second.
    /// </summary>
    public float scaleSpeed;
    public float alphaSpeed;

    private Phase animationState;
    private float timeElapsed;

    private enum Phase
    {
        Free,
        Slashing,
        Rising,
        Swelling,
        Bursting,
    }

    public override void Init(Camera fxCamera) => Remove();

    public override bool isPlaying() => animationState != Phase.Free;

    public override void Stop() => Remove();

    public void Play()
    {
        Owner.LocalRotation = MainCamera.Facing;
        ResetFaces(Vector3.One);
        _clawEffect.Owner.Active = true;
        // Set before Play, because only this callback moves the effect out of Slashing.
        _clawEffect.Completed = OnClawEffectComplete;
        _clawEffect.Play();
        Enter(Phase.Slashing);
    }

    public void Remove()
    {
        ResetFaces(Vector3.Zero);
        // Stop can come in the middle of a slash; without this, a late completion would put a
        // freed instance into Rising.
        _clawEffect.Completed = null;
        Enter(Phase.Free);
        Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        // Slashing has no case: it waits for the claw's callback, and the time counted meanwhile
        // is dropped by Enter.
        switch (animationState)
        {
            case Phase.Rising:
                Rise(MathF.Min(timeElapsed, RiseSeconds));
                break;
            case Phase.Swelling:
                Swell();
                break;
            case Phase.Bursting:
                Explode(MathF.Min(timeElapsed, BurstSeconds));
                break;
        }
    }

    private static void Pose(Sprite face, float height, Vector3 scale, Color color)
    {
        face.Owner.LocalPosition = new Vector3(0, height, 0);
        face.Owner.LocalScale = scale;
        face.Color = color;
    }

    private void OnClawEffectComplete(SpriteAnimator animator, SpriteClip clip)
    {
        _clawEffect.Stop();
        _clawEffect.Owner.Active = false;
        Enter(Phase.Rising);
    }

    private void Rise(float t)
    {
        // The face climbs early and appears late: at 0.25 s its height is 0.875 but its alpha only
        // 0.125.
        var color = new Color(1, 1, 1, Ease.CubicIn(t, 0, 1, RiseSeconds));
        Pose(_werewolfFace[0], Ease.CubicOut(t, 0, 1, RiseSeconds), Vector3.One, color);
        if (t < RiseSeconds)
            return;
        // Ghosts appear once the main face is at the top, half transparent and larger by index:
        // 0.5 for the first, 1.1 for the fourth.
        for (var k = 1; k < _werewolfFace.Length; k++)
            Pose(_werewolfFace[k], 1, new Vector3(1, 1, 0) * (0.3f + 0.2f * k), new Color(1, 1, 1, 0.5f));
        Enter(Phase.Swelling);
    }

    private void Swell()
    {
        // Skips the main face, which holds still in this phase. The changes add up frame by frame
        // from the values that Rise left.
        foreach (var ghost in _werewolfFace.AsSpan(1))
        {
            ghost.Owner.LocalScale += new Vector3(1, 1, 0) * (scaleSpeed * Clock.Delta);
            ghost.Alpha -= alphaSpeed * Clock.Delta;
        }
        if (timeElapsed >= SwellSeconds)
            Enter(Phase.Bursting);
    }

    private void Explode(float t)
    {
        var fast = Ease.CubicOut(t, 0, 1, BurstSeconds);
        var slow = Ease.CubicIn(t, 0, 1, BurstSeconds);
        // Poses are computed afresh from t, so the swollen ghost scales are replaced. At the end
        // the main face is at height 0, scaled 0.85 by 1.3, and the fourth ghost at 0.8, scaled
        // 0.6 by 1.8, both fully transparent.
        for (var i = 0; i < _werewolfFace.Length; i++)
        {
            var (sink, narrowing, stretching) = Burst[i];
            var scale = new Vector3(1 - narrowing * fast, 1 + stretching * slow, 0);
            Pose(_werewolfFace[i], 1 - sink * fast, scale, new Color(1, 0, 0, 1 - fast));
        }
        if (t >= BurstSeconds)
            Remove();
    }

    /// <summary>
    /// Leaves the faces at the base and transparent, so Rise starts from a clean state whatever
    /// phase the last use ended in.
    /// </summary>
    private void ResetFaces(Vector3 scale)
    {
        foreach (var face in _werewolfFace)
            Pose(face, 0, scale, new Color(1, 1, 1, 0));
    }

    private void Enter(Phase phase)
    {
        animationState = phase;
        timeElapsed = 0;
    }
}
