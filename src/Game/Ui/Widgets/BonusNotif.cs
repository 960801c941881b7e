namespace Zarvok2.Ui;

/// <summary>A "+N" label that pops in, floats up and fades. Its object is hidden while it is idle.</summary>
public sealed class BonusNotif : Component
{
    private const float Idle = -1;

    // Seconds of the pop, of the fade and of the whole life.
    public float bounceTick = 0.25f;
    public float fadeOutTick = 0.45f;
    public float floatTick = 2;

    /// <summary>The whole height of the rise, despite the name.</summary>
    public float floatSpeed = 1;

    private float elapsed = Idle;
    private Vector3 startPos;

    public bool IsIdle => elapsed == Idle;

    public void Reset(Vector3 start)
    {
        elapsed = 0;
        startPos = start;
        Owner.Active = true;
        Owner.LocalScale = Vector3.Zero;
        Owner.Position = start;
        Utility.SetSpriteAlpha(Owner, 1);
    }

    public void Stop()
    {
        elapsed = Idle;
        Owner.Active = false;
    }

    protected override void OnCreate() => Owner.Active = !IsIdle;

    protected override void OnUpdate()
    {
        if (IsIdle)
            return;
        elapsed = MathF.Min(floatTick, elapsed + Clock.Delta);
        Owner.LocalScale = Vector3.One * Ease.BounceOut(MathF.Min(elapsed, bounceTick), 0, 1, bounceTick);
        Owner.Position = startPos + Vector3.Up * Ease.CubicOut(elapsed, 0, floatSpeed, floatTick);
        var fading = elapsed - (floatTick - fadeOutTick);
        if (fading > 0)
            Utility.SetSpriteAlpha(Owner, Ease.CubicOut(fading, 1, -1, fadeOutTick));
        if (elapsed >= floatTick)
            Stop();
    }
}
