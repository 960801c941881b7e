/*
 * Registers the summoners, riders, slimes, spiders and the carrier, each species with its class
 * and voice. Where a class has an effect or a drop point to fill, a lambda makes it on the
 * figure's template and stores it in the field; the others pass no fitting. The order only keeps
 * each breeder near its brood.
 */
using static Zarvok2.Content.MonsterVoice;

namespace Zarvok2.Content;

/// <summary>The monsters that bring others onto the field, each beside those that it brings.</summary>
public static class BreedingMonsters
{
    public static void Register()
    {
        Bestiary.Necromancer.Register<Necromancer>(
            Ghost,
            (necromancer, figure) =>
            {
                necromancer.necromancerAura = figure.Effect("Aura", SkillEffects.Conjuring(SkillEffects.Witchfire));
                necromancer.necromancerParticle = figure.Effect(
                    "Flash",
                    SkillEffects.Flare(SkillEffects.Witchfire, 2.2f)
                );
            }
        );
        // The voice is written in full because Bones alone is the class of bone names, as used in
        // the next fitting.
        Bestiary.Skeleton.Register<Skeleton>(MonsterVoice.Bones);
        Bestiary.NecroSkeleton.Register<SkeletonX>(
            MonsterVoice.Bones,
            (skeleton, figure) =>
                skeleton.particle = figure.Effect("Flames", Bones.Head, SkillEffects.Blaze(0xD8FF8A, 0x2E9A44))
        );

        Bestiary.KingBat.Register<KingBat>(MonsterVoice.Bat);
        Bestiary.MountedOrc.Register<OrcRiderMounted>(Bird);
        Bestiary.Orc.Register<OrcRider>(Orc);
        Bestiary.MountedHellKnight.Register<HellKnightMounted>(Wolf);
        Bestiary.HellKnight.Register<HellKnight>(Demon);

        Bestiary.BigSlime.Register<SlimeBig>(
            MonsterVoice.Slime,
            (slime, figure) => slime._spitEffect = figure.Effect("Spit", SkillEffects.Spit)
        );
        Bestiary.MediumSlime.Register<SlimeMedium>(MonsterVoice.Slime);
        Bestiary.SmallSlime.Register<SlimeSmall>(MonsterVoice.Slime);

        Bestiary.Spider.Register<Spider>(MonsterVoice.Insect);
        // The shield's size of 1.3 also sets its height, a third of it, or about 0.43 units.
        Bestiary.SpiderEgg.Register<SpiderEgg>(
            MonsterVoice.Slime,
            (egg, figure) => egg._shieldEffect = figure.Effect("Shield", SkillEffects.Deflection(1.3f))
        );
        Bestiary.Spiderling.Register<Spiderling>(MonsterVoice.Insect);

        // A plain child, not a Holder, so whatever is placed under it takes on the figure's scale.
        Giants.Zeppelin.Register<Zeppelin>(
            Machine,
            (carrier, figure) => carrier.dropPos = figure.Owner.Child("dropPos")
        );
    }
}
