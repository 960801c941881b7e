/*
 * Starts a fighter's idle, wait, walk, attack and death clips on whichever player its model
 * carries, and times the blow of a swing to its clip. The choice among players is made anew in the
 * methods here, and a model without a player simply shows no clip. PlayAttackClip is the link to
 * the melee cycle: RestartAttack calls it, and the strikeTick it sets is what Fighting counts down
 * until the blow. PlayDeathClip and DeathClipEnded form the other link, since Vanish holds a body
 * in place until its clip has ended or m_zombieTick lets it sink sooner.
 */
namespace Zarvok2.Battle;

// A model animates through the first of three players that it has: state animator, clip player, vertex player.
public partial class Unit
{
    /// <summary>
    /// The attack frames are counted at 24 per second, so one frame lasts about 41.7 ms.
    /// </summary>
    private const float ClipFrameMs = 1000f / 24;

    /// <summary>A blow lands at least this long before the next swing could start.</summary>
    private const float StrikeMargin = 50;

    /// <summary>
    /// The state animator and the vertex player share these names; the clip player has its own
    /// lower-case pairs.
    /// </summary>
    private static readonly ClipPair Attacks = new("Attack-1", "Attack-2");
    private static readonly ClipPair ClipAttacks = new("attack 1", "attack 2");
    private static readonly ClipPair Deaths = new("Die-1", "Die-2");
    private static readonly ClipPair Idles = new("Idle 1", "Idle 2");
    private static readonly ClipPair ClipIdles = new("idle 1", "idle 2");

    public StateAnimator? animator;
    public ZV2PointCacheAnimator? m_anim;

    /// <summary>The walking speed at which the walk clip plays unscaled; 0 for never scaled.</summary>
    public float animWalkSpd;

    public ClipPlayer? Clips { get; private set; }

    /// <summary>Seconds.</summary>
    public virtual float CrossFadeLength => 0.3f;

    private bool IsAnimated => animator is not null || Clips is not null || m_anim is not null;
    /// <summary>
    /// Matches the stride to the ground covered: walkSpd 3 with animWalkSpd 2 plays the walk at
    /// 1.5.
    /// </summary>
    private float WalkClipSpeed => animWalkSpd == 0 ? 1 : walkSpd / animWalkSpd;

    /// <summary>
    /// Without a player this stays false, and Vanish sends such a body straight to DEAD instead of
    /// waiting for a clip.
    /// </summary>
    private bool DeathClipEnded =>
        animator is not null ? animator.NormalizedTime >= 1
        : Clips is not null ? !Clips.IsPlaying
        : m_anim is not null && (m_anim.HasEnded || m_anim.t < 0);

    public bool AnimatorClipExist(string clipName) => animator is not null && animator.HasClip(clipName);

    /// <summary>Plays a clip on the vertex player. False, with nothing changed, when the model lacks it.</summary>
    public virtual bool PlayUnitClip(string clipName, Action? callback, bool bBlend)
    {
        if (m_anim is null || !m_anim.HasClip(clipName))
            return false;
        if (bBlend)
            m_anim.Blend(clipName, callback);
        else
            m_anim.Play(clipName, callback);
        return true;
    }

    /// <summary>The pose of a model shown outside the battle.</summary>
    public virtual void UIPose() => Get<ZV2PointCacheAnimator>()?.Play("Walk");

    public void SetPointCacheAnimSpeed(float newSpd) => m_anim?.SetAllSpeeds(newSpd);

    /// <summary>
    /// Clears the tint of the model's renderers, but also starts the clip player's default clip, so
    /// a call affects the pose as well as the colour.
    /// </summary>
    public void SetMaterialToNormal()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
            renderer.Tint = Color.White;
        Clips?.PlayDefault();
    }

    public virtual void AttackWaitAnimation()
    {
        const string Wait = "AttackWait";
        // A state animator without this clip does not end the search; the other two players are
        // still tried.
        if (AnimatorClipExist(Wait))
        {
            if (animator!.CurrentName == Wait)
                return;
            animator.CrossFade(Wait, CrossFadeLength);
            animator.speed = WalkClipSpeed;
        }
        else if (Clips is not null)
        {
            if (!Clips.IsPlayingClip(Wait))
                Clips.CrossFade(Wait, CrossFadeLength);
        }
        else if (m_anim is not null && m_anim.HasClip(Wait) && m_anim.CurrentName != Wait)
        {
            m_anim.Blend(Wait);
        }
    }

    public virtual void PlayIdleAnimation()
    {
        // The vertex player goes idle only once its current clip has ended, so a swing plays out;
        // the other two cross-fade at once.
        if (animator is not null)
            PlayIdle(animator);
        else if (Clips is not null)
            PlayIdle(Clips);
        else if (m_anim is { HasEnded: true })
            PlayIdle(m_anim);
    }

    /// <summary>The walk on the clip player or the vertex player.</summary>
    protected virtual void PlayWalkClip()
    {
        // A state animator is not considered here, because Unit.MoveTo starts its walk itself and
        // calls this only when there is none. The vertex player is left alone while already
        // walking, so passing from one journey to the next does not restart the clip.
        if (Clips is not null)
            Clips.CrossFade("walk", CrossFadeLength);
        else if (m_anim is not null && (m_anim.CurrentName != "Walk" || !m_anim.IsPlaying))
            m_anim.Blend("Walk");
    }

    protected void PlayDeathClip()
    {
        if (animator is not null)
        {
            animator.Play(Deaths.BothIn(animator) ? Deaths.Pick() : "Die");
            // An idle without a clip of its own freezes the animator at speed 0. Left so, the
            // death clip would never reach its end and the body would wait on it.
            animator.speed = 1;
        }
        else if (Clips is not null)
        {
            Clips.Play(Clips.HasClip("die 1") ? "die 1" : "die");
            Clips.SetAllSpeeds(1);
        }
        else
        {
            m_anim?.Blend(Deaths.EitherIn(m_anim) ? Deaths.Pick() : "Die");
        }
    }

    private void PlayIdle(StateAnimator player)
    {
        if (Idles.EitherIn(player))
        {
            player.CrossFade(Idles.Pick(), CrossFadeLength);
        }
        else if (player.HasClip("Idle"))
        {
            player.CrossFade("Idle", CrossFadeLength);
        }
        else
        {
            // With no idle clip the walk is held still as a standing pose. The speed stays 0 until
            // a later walk, wait, swing or death sets it again.
            player.Play("Walk");
            player.speed = 0;
        }
    }

    private void PlayIdle(ClipPlayer player)
    {
        string clip = ClipIdles.BothIn(player) ? ClipIdles.Pick() : "idle";
        if (player.HasClip(clip))
        {
            player.CrossFade(clip, CrossFadeLength);
            return;
        }
        player.Play("walk");
        player.Stop();
    }

    private static void PlayIdle(ZV2PointCacheAnimator player)
    {
        if (player.HasClip("Idle"))
        {
            player.Blend("Idle");
            return;
        }
        player.Blend("Walk");
        player.Stop();
    }

    /// <summary>Starts the swing's clip and times the blow to it.</summary>
    protected void PlayAttackClip()
    {
        // The clip is never slowed below its natural speed: at atkSpd 0.5 it still plays at 1, and
        // the longer AttackInterval makes up the difference.
        float speed = MathF.Max(atkSpd, 1);
        if (animator is not null)
        {
            if (TimeSwing(animator, Attacks.BothIn(animator), speed) is not { } clip)
                return;
            animator.Play(clip);
            animator.speed = speed;
        }
        else if (Clips is not null)
        {
            PlayAttackClip(Clips, speed);
        }
        else if (m_anim is not null && TimeSwing(m_anim, Attacks.EitherIn(m_anim), speed) is { } clip)
        {
            m_anim.SetSpeed(clip, speed);
            m_anim.Blend(clip);
        }
    }

    private void PlayAttackClip(ClipPlayer player, float speed)
    {
        // A paired clip longer than a second is sped up by its length, so a 2 s clip at atkSpd 1
        // plays at speed 2 and takes 1 s. The strike moment must be computed from that raised
        // speed, or the blow would lag behind the picture. The lone "attack" clip is not scaled.
        bool paired = ClipAttacks.BothIn(player);
        int index = paired ? ClipPair.PickIndex() : 0;
        string clip = paired ? ClipAttacks[index] : "attack";
        if (paired)
            speed *= MathF.Max(player.FindClip(clip)!.Length, 1);
        strikeTick = StrikeMoment(index, speed);
        player.SetSpeed(clip, speed);
        player.Stop();
        player.CrossFade(clip);
    }

    /// <summary>Sets the moment of the blow and answers the clip to play, or null when the model has none.</summary>
    private string? TimeSwing(AnimationPlayer player, bool paired, float speed)
    {
        // With no clip to wait for, the blow falls due at the next fighting step.
        if (!paired && !player.HasClip("Attack"))
        {
            strikeTick = 0;
            return null;
        }
        // One index chooses both the clip and its entry in attackFrames, which keeps the blow
        // matched to the variant shown. A lone clip uses entry 0.
        int index = paired ? ClipPair.PickIndex() : 0;
        strikeTick = StrikeMoment(index, speed);
        return paired ? Attacks[index] : "Attack";
    }

    /// <summary>
    /// Milliseconds from the start of the swing to the blow. At atkSpd 1 and clip speed 1, frame 12
    /// gives 500 ms, while frame 30 would give 1250 and is capped at 1000 - 50 = 950.
    /// </summary>
    protected float StrikeMoment(int clipIndex, float clipSpeed) =>
        MathF.Min(AttackInterval - StrikeMargin, attackFrames[clipIndex] * ClipFrameMs / clipSpeed);
}
