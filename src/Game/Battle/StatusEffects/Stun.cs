/*
 * Counts up to the length given to Set, which must run before Start. The sign stays until Clear,
 * which Finish calls when time is up and which also serves a stun cut short.
 */
namespace Zarvok2.Battle;

/// <summary>Holds its carrier still for a time.</summary>
public sealed class Stun : Debuff
{
    private float stunElapsed;
    private float stunLength;

    public override string Name => "stun";
    public override RankEnum Rank => RankEnum.Stun;
    public override bool IsFinished => stunElapsed >= stunLength;
    public override bool DisableMovement => true;
    public override bool DisableAttacking => true;

    public void Set(Unit unit, float duration, Action? OnFinishCallback)
    {
        u = unit;
        Callback = OnFinishCallback;
        stunElapsed = 0;
        stunLength = duration;
    }

    public override void Start()
    {
        u.ClearEnemies();
        u.Clips?.Play("stun");
        ShowSign("stun");
    }

    public override void Update(float t)
    {
        // Keeps a finished stun from invoking the callback again.
        if (IsFinished)
            return;
        stunElapsed += t;
        if (IsFinished)
            Finish();
    }

    public override void Clear()
    {
        RemoveSign();
        u.Idle();
    }
}
