namespace Zarvok2;

/// <summary>A manager of the boot scene: there is one, and it survives every scene change.</summary>
public abstract class LongLived<T> : Component
    where T : LongLived<T>, new()
{
    private static T? instance;

    /// <summary>The boot scene's; without that scene, one made on first use.</summary>
    public static T Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<T>() ?? Scenes.Spawn(typeof(T).Name).Add<T>();

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
