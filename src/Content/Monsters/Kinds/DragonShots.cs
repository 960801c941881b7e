/*
 * Adds a factory for each flame class under that class's own Pool name; every call builds a new
 * object with its own orb effect and a new flame component.
 */
namespace Zarvok2.Content;

/// <summary>The dragons' three projectiles, for the battle's effect pool.</summary>
public static class DragonShots
{
    public static void Register()
    {
        Add<RedFlame>(RedFlame.Pool, 0xFFE680, 0xF0501C, 1.5f);
        Add<TwinFlame>(TwinFlame.Pool, 0xF0FFB0, 0x4AC82E, 1.15f);
        Add<WyvernFrost>(WyvernFrost.Pool, 0xFFFFFF, 0x58B8F8, 1.15f);
    }

    private static void Add<T>(string pool, uint core, uint glow, float size)
        where T : DragonFlame, new() =>
        EffectTemplates.Add(pool, () => new SceneObject(pool).With(SkillEffects.Orb(core, glow, size), new T()));
}
