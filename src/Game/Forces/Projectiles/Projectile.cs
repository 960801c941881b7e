namespace Zarvok2.Forces;

/// <summary>A pooled missile that flies from a defender to a monster in a set time.</summary>
public abstract class Projectile : CustomFX
{
    public Unit owner = null!;
    public Unit target = null!;
    public int damage;
    public int alignment;
    public Vector3 start;

    /// <summary>Length of the current flight, and the time flown, in whole milliseconds.</summary>
    public int t;
    public int tick;
    public bool isActive;

    /// <summary>The asset folder of this kind of missile, and the model that stands in for a missing one.</summary>
    protected abstract (string Folder, string Basic) Models { get; }

    protected float Progress => (float)tick / t;

    public override bool isPlaying() => isActive;

    /// <summary>Gives the missile its model; false when the basic one had to stand in.</summary>
    public bool LoadModel(string prefabName)
    {
        var model = Assets.Load<SceneObject>(Models.Folder + prefabName);
        if (model == null)
            Log.Warning($"Warning! CANNOT FIND ARROW PREFAB = {prefabName}. Loading BASIC ARROW INSTEAD!");
        (model ?? Assets.Require<SceneObject>(Models.Folder + Models.Basic)).Instantiate(Owner);
        return model != null;
    }

    public override void Stop()
    {
        isActive = false;
        Owner.Active = false;
    }

    protected void Launch(Unit shooter, Vector3 from, Unit at, int dmg, float speed)
    {
        (owner, start, target, damage) = (shooter, from, at, dmg);
        t = (int)(Vector3.Distance(from, at.Position) / speed * 1000);
        tick = 0;
        isActive = true;
        Owner.Position = from;
        Owner.Active = true;
    }

    protected void AdvanceClock() => tick = Math.Min(tick + (int)(Clock.Delta * 1000), t);

    /// <summary>Moves there, nose first.</summary>
    protected void FlyTo(Vector3 point)
    {
        Owner.LookAt(point);
        Owner.Position = point;
    }
}
