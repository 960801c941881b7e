/*
 * Counts one timer down from the freeze's length and derives both the animation's speed and the
 * ice's opacity from the share that has passed. Set must come first, as it fixes the carrier, the
 * timers and the slide. Start saves the clip speeds that Update scales and Clear puts back.
 */
namespace Zarvok2.Battle;

/// <summary>Slides its carrier away from the blast, slows it to a standstill and covers it in ice.</summary>
public sealed class Freeze : Debuff
{
    private const float SlideSecondsPerPower = 0.2f;
    private const float FullIceOpacity = 0.5f;

    private float freezingDelay;
    private float duration;
    private float[] animSpeed = [];
    private float slideTimeElapsed;
    private float slideTimeLength;
    private Vector3 slideSpeed;

    public override string Name => "freeze";
    public override RankEnum Rank => RankEnum.Freeze;
    public override bool IsFinished => freezingDelay <= 0;
    public override bool DisableMovement => true;
    public override bool DisableAttacking => true;

    private SceneObject? Ice => (u as Defender)?.FrozenFX;

    public void Set(Unit source, Unit target, float slidePower, float freezeDuration, Action? OnFinishCallback)
    {
        u = target;
        Callback = OnFinishCallback;
        freezingDelay = duration = freezeDuration;
        slideTimeElapsed = 0;
        slideTimeLength = slidePower * SlideSecondsPerPower;

        // The nearer the source, the faster the slide, and never slower than 1 on either axis.
        var away = target.Owner.Position - source.Owner.Position;
        float distance = away.Length();
        // The 0.01 keeps a shared position from dividing by zero. At a distance of 1 this gives
        // about 2.97, and from 3 on the floor of 1 holds; vz is down to that floor at 1 already.
        float vx = MathF.Max(3 / (distance + 0.01f), 1);
        float vz = distance == 0 ? 1 : MathF.Max(1 / distance, 1);
        slideSpeed = new Vector3(away.X < 0 ? -vx : vx, 0, away.Z < 0 ? -vz : vz);
    }

    public override void Start()
    {
        if (u.Clips is { } player)
            animSpeed = [.. player.clips.Select(clip => clip.speed)];
        Ice?.Active = true;
        SetIceOpacity(0);
    }

    public override void Update(float t)
    {
        if (IsFinished)
            return;
        freezingDelay = MathF.Max(freezingDelay - t, 0);
        float passed = (duration - freezingDelay) / duration;
        // Stands still from half time on: 1 second into 4 the factor is 0.5 and at 2 it is 0,
        // while the ice goes on thickening to the end.
        ScaleAnimation(MathF.Max(1 - 2 * passed, 0));
        SetIceOpacity(FullIceOpacity * passed);
        if (slideTimeElapsed < slideTimeLength)
        {
            slideTimeElapsed += t;
            u.Owner.Position += slideSpeed * t;
        }
        if (IsFinished)
            Finish();
    }

    public override void Clear()
    {
        Ice?.Active = false;
        ScaleAnimation(1);
        u.Idle();
    }

    private void ScaleAnimation(float factor)
    {
        // Scales from the saved speeds, not the current ones, so that factors do not pile up from
        // frame to frame.
        for (int i = 0; i < animSpeed.Length; i++)
            u.Clips!.clips[i].speed = animSpeed[i] * factor;
    }

    private void SetIceOpacity(float opacity)
    {
        if (Ice is { } ice)
            Utility.SetMeshColor(ice, new Color(1, 1, 1, opacity));
    }
}
