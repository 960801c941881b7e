/*
 * Ends a dragon's shot with a camera shake and red burst, once the inherited splash has landed.
 */
namespace Zarvok2.Monsters;

/// <summary>The fire dragon's fire ball.</summary>
public sealed class RedFlame : DragonFlame
{
    public const string Pool = "PROJECTIFE_FIRE_BALL";

    protected override void Explode()
    {
        MainCamera.Instance.Shake(0.02f, 0.1f);
        ShowBurst("FX_RED_EXPLOSION");
    }
}
