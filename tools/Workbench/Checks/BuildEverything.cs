/*
 * Hands each asset, scene and sprite to Log.Guard as its own action; object trees go on to
 * Inspect, which finds sound fields by reflection, and a failed condition reaches Log.Fault
 * through Require.
 */
using System.Reflection;

namespace Zarvok2.Workbench;

/// <summary>Builds every asset, scene and sprite, and resolves the sounds that templates name.</summary>
public sealed class BuildEverything : IContentCheck
{
    public void Run(Play game)
    {
        // Copied first, so that a load which changes Assets.All does not disturb the loop. An
        // asset that is no SceneObject is still loaded, but reaches Inspect as null.
        foreach (var (key, load) in Assets.All.ToList())
            Log.Guard(() => Inspect(key, load() as SceneObject));
        foreach (var scene in Scenes.Names)
            Log.Guard(() => Inspect(scene, Scenes.Build(scene)));
        foreach (var sprite in Sprites.Names)
            Log.Guard(() =>
                Require(Sprites.Find(sprite)!.Size is { X: > 0, Y: > 0 }, $"The sprite {sprite} has no size.")
            );
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            Log.Fault(complaint);
    }

    private static void Inspect(string source, SceneObject? root)
    {
        foreach (var component in root?.GetAllInChildren<Component>(includeInactive: true) ?? [])
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A null or empty value is passed over; any other is looked up whole, as one key.
            if (field.Name.EndsWith("SFX_LIST") && field.GetValue(component) is string { Length: > 0 } sound)
                Require(Assets.Has<AudioClip>(sound), $"{component} in {source} names the unknown sound {sound}.");
        }
    }
}
