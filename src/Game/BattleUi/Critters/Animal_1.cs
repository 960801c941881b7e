namespace Zarvok2.BattleUi;

/// <summary>The generic critter: its clips are named in the scene, and it alone stops with the battle.</summary>
public sealed class Animal_1 : BlendingCritter
{
    public string[] idleList = [];
    public string walk = "";

    protected override bool TurnsAtRest => false;

    public override void MoveTo(Vector3 dest) => Travel(dest, walk, walkSpd);

    public void Pause(bool bPause)
    {
        Get<ZV2PointCacheAnimator>()?.Enabled = !bPause;
        Get<ClipPlayer>()?.Enabled = !bPause;
        Enabled = !bPause;
    }

    protected override string IdleClip() => idleList[Rng.Range(0, idleList.Length)];
}
