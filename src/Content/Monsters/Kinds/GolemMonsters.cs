/*
 * Registers the golems, Rocky and the treant with their voices, and fits blasts to those whose
 * classes hold effect fields. Ranges are given in pixels and effects in world units, so Unit.PIXEL
 * converts between them.
 */
using static Zarvok2.Content.MonsterVoice;

namespace Zarvok2.Content;

/// <summary>The golems and the two elementals.</summary>
public static class GolemMonsters
{
    public static void Register()
    {
        Giants.RockGolem.Register<Golem>(
            Stone,
            (golem, figure) => golem.slamParticle = figure.Effect("Slam", SkillEffects.Quake(4.8f))
        );
        Giants.CrystalGolem.Register<GolemCrystal>(
            Stone,
            (golem, figure) => golem.slamParticle = figure.Effect("Slam", SkillEffects.Quake(4.8f))
        );
        Giants.Rocky.Register<Rocky>(
            Stone,
            (rocky, figure) =>
            {
                rocky.splashRange = 70;
                // Reads the range set just above, so the ring matches the reach of the blow; the
                // order of the two lines matters.
                rocky.slamParticle = figure.Effect("Slam", SkillEffects.Quake(rocky.splashRange * Unit.PIXEL));
            }
        );
        Giants.IceGolem.Register<GolemIce>(
            Stone,
            (golem, figure) =>
            {
                // Set first, for the blast below takes its radius from it.
                golem.splashRange = 85;
                golem._iceBlastParticleCue = figure.Effect("Chill", SkillEffects.Chill);
                golem._iceBlastReadyCue = figure.Effect("Flash", SkillEffects.Flare(SkillEffects.Frost, 2.5f));
                golem._iceBlastExplosionFX = figure.Effect(
                    "Blast",
                    SkillEffects.IceBlast(golem.splashRange * Unit.PIXEL)
                );
            }
        );
        // Only the range is set; the figure is not needed.
        Giants.SandGolem.Register<GolemSand>(Stone, (golem, _) => golem.splashRange = 70);
        Giants.Treant.Register<Treant>(Wood);
    }
}
