namespace Zarvok2.BattleUi;

/// <summary>The battle's pool of short-lived things: bars, numbers, particles and projectiles, fetched by name.</summary>
public sealed class FXManager : Component
{
    private const int BatchSize = 5;
    private const string Arrows = "PROJECTILE_ARROW";
    private const string Grenades = "PROJECTILE_GRENADE";

    private static FXManager? s_instance;

    public Camera fxCamera = null!;
    public NamedParticle[] particles = [];

    // Copies come from the stopped master, never from a pooled projectile, which may be in mid-flight.
    private readonly Dictionary<string, SceneObject> masters = [];
    private Dictionary<string, List<SceneObject>>? _fxPool;

    public static FXManager Instance => s_instance.Exists() ? s_instance : s_instance = Scenes.Find<FXManager>()!;

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (s_instance == this)
            s_instance = null;
    }

    public Dictionary<string, List<SceneObject>> fxPool =>
        _fxPool ??= particles
            .Where(row => !string.IsNullOrEmpty(row.name))
            .ToDictionary(row => row.name, _ => new List<SceneObject>());

    /// <summary>A free instance, neither moved nor started: the caller places and plays it.</summary>
    public T GetFX<T>(string fxName)
        where T : Component => (FirstFree(fxName) ?? Allocate(fxName)).Require<T>();

    public ParticleEmitter GetParticleFX(string fxName) => GetFX<ParticleEmitter>(fxName);

    /// <summary>Plays a free particle effect at a place in the world.</summary>
    public ParticleEmitter PlayAt(string fxName, Vector3 position)
    {
        var effect = GetParticleFX(fxName);
        effect.Owner.Position = position;
        effect.Play();
        return effect;
    }

    /// <summary>A free arrow. The model of the scene's first request serves all later ones.</summary>
    public Arrow GetArrow(string modelName) => Enable<Arrow>(FirstFree(Arrows) ?? AllocateArrow(modelName));

    /// <summary>A free shell. The model of the scene's first request serves all later ones.</summary>
    public Grenade GetBomb(string modelName) => Enable<Grenade>(FirstFree(Grenades) ?? AllocateBomb(modelName));

    /// <summary>Grows the named pool by one batch and returns the first of the new instances.</summary>
    public SceneObject Allocate(string fxName) =>
        AddBatch(
            fxPool[fxName],
            TemplateOf(fxName),
            instance =>
            {
                instance.Get<ParticleEmitter>()?.Stop();
                instance.Get<CustomFX>()?.Init(fxCamera);
            }
        );

    public SceneObject AllocateArrow(string modelName) =>
        AllocateProjectile<Arrow>(Arrows, arrow => arrow.LoadModel(modelName));

    public SceneObject AllocateBomb(string modelName) =>
        AllocateProjectile<Grenade>(Grenades, grenade => grenade.LoadModel(modelName));

    /// <summary>Stops every effect, which frees it.</summary>
    public void Clear()
    {
        // An arrow stuck in a monster is listed but no child; a projectile's master copy is a child but not listed.
        foreach (var instance in fxPool.Values.SelectMany(pool => pool).Concat(Owner.Children).ToArray())
        {
            if (!instance.Exists())
                continue;
            if (instance.Get<ParticleEmitter>() is { IsPlaying: true } system)
                system.Stop();
            instance.Get<CustomFX>()?.Stop();
        }
    }

    public void DestroyAll()
    {
        foreach (var pool in fxPool.Values)
        {
            pool.ForEach(instance => instance.Destroy());
            pool.Clear();
        }
    }

    private static bool IsFree(SceneObject instance) =>
        instance.Get<CustomFX>() is { } effect
            ? !effect.isPlaying()
            : instance.Get<ParticleEmitter>() is { IsPlaying: false };

    private static T Enable<T>(SceneObject instance)
        where T : CustomFX
    {
        var projectile = instance.Require<T>();
        projectile.Enabled = true;
        return projectile;
    }

    private SceneObject? FirstFree(string fxName)
    {
        var pool = fxPool[fxName];
        // An arrow goes down with the monster it is stuck in.
        pool.RemoveAll(static instance => !instance.Exists());
        return pool.Find(IsFree);
    }

    private SceneObject TemplateOf(string fxName) => particles.First(row => row.name == fxName).template;

    private SceneObject AllocateProjectile<T>(string fxName, Action<T> loadModel)
        where T : CustomFX
    {
        if (!masters.TryGetValue(fxName, out var master))
        {
            master = masters[fxName] = TemplateOf(fxName).Instantiate(Owner);
            var projectile = master.Require<T>();
            loadModel(projectile);
            projectile.Stop();
        }
        return AddBatch(fxPool[fxName], master, instance => instance.Require<T>().Stop());
    }

    private SceneObject AddBatch(List<SceneObject> pool, SceneObject source, Action<SceneObject> prepare)
    {
        var first = pool.Count;
        for (var i = 0; i < BatchSize; i++)
        {
            var instance = source.Instantiate(Owner);
            prepare(instance);
            pool.Add(instance);
        }
        return pool[first];
    }
}
