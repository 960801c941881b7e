/*
 * Registers each boss by joining a species from Giants to its class, its voice and a fitting that
 * fills the class's fields. Most go through the short Register of Fitting; the twin dragon and the
 * guardian also set a body name, so they alter the record from As themselves. RegisterOlder then
 * gives the same species to older classes, as templates under OlderFolder. The Fit methods share
 * Mouth and Howl to mount objects and effects on bones.
 */
namespace Zarvok2.Content;

/// <summary>The six bosses, and the older classes that share their names and figures.</summary>
public static class BossMonsters
{
    /// <summary>Followed by its class's name, the key of an older boss's template.</summary>
    public const string OlderFolder = "Prefab/OlderMonsters/";

    /// <summary>
    /// Guardians.Meteor has a radius of one about its origin, so this number both scales it and
    /// lifts it by its new radius to rest on the ground.
    /// </summary>
    private const float MeteorRadius = 1.3f;

    public static void Register()
    {
        Giants.Alligator.Register<AlligatorNew>(MonsterVoice.Beast, FitAlligator);
        Giants.BoneAlligator.Register<BoneAlligator>(MonsterVoice.Bones, FitAlligator);
        (
            Giants.TwinDragon.As<TwoHeadedDragon>(MonsterVoice.Dragon) with
            {
                BodyName = "twoheaddragontogether",
                Fittings = FitTwinDragon,
            }
        ).Register();
        Giants.Wyvern.Register<WyvernNew>(
            MonsterVoice.Dragon,
            (wyvern, figure) =>
                (wyvern.m_howlEffect, wyvern.m_mouthPos) = (Howl(figure, SkillEffects.Frost), Mouth(figure))
        );
        Giants.FireDragon.Register<RedDragon2>(MonsterVoice.Dragon, FitFireDragon);
        (
            Giants.Guardian.As<VorlGuardian2>(MonsterVoice.Stone) with
            {
                BodyName = "Golem",
                Player = () => new StateAnimator(),
                Fittings = FitGuardian,
            }
        ).Register();
        RegisterOlder();
    }

    private static void RegisterOlder()
    {
        Older<Alligator>(Giants.Alligator, MonsterVoice.Beast, FitAlligator);
        Older<AlligatorOld>(
            Giants.Alligator,
            MonsterVoice.Beast,
            (alligator, figure) =>
            {
                // The shared fitting takes the base class, so it serves the new, bone and older
                // alligators alike; only the howl is added here.
                FitAlligator(alligator, figure);
                alligator.howlEffect = Howl(figure, 0xFFE14D);
            }
        );
        // No fittings, so nothing is mounted for this class beyond what the species itself gives.
        Older<Dragon>(Giants.TwinDragon, MonsterVoice.Dragon, null);
        Older<Wyvern>(Giants.Wyvern, MonsterVoice.Dragon, (wyvern, figure) => wyvern.mouthPos = Mouth(figure));
    }

    /// <summary>
    /// The key follows the class's name, as in Prefab/OlderMonsters/AlligatorOld, so renaming a
    /// class changes its key. Figure and materials are made inside the factory, not while
    /// registering.
    /// </summary>
    private static void Older<T>(Species species, MonsterVoice voice, Action<T, Puppet>? fittings)
        where T : Attacker, new() =>
        Assets.Register(
            OlderFolder + typeof(T).Name,
            () =>
                (species.As<T>(voice) with { Fittings = fittings }).Template(
                    species.Figure(),
                    [.. species.Looks.Select(look => look.ToMaterial())]
                )
        );

    private static SceneObject Mouth(Puppet figure) => figure.Mount(Dragons.Mouth, "mouthPos");

    private static ParticleEmitter Howl(Puppet figure, uint color) =>
        figure.Effect("Howl", Bones.Head, SkillEffects.Howl(color));

    private static void FitAlligator(AlligatorBase alligator, Puppet figure)
    {
        (alligator.splashRange, alligator.splashCone) = (90, 120);
        alligator.DustEffect = figure.Effect("Dust", SkillEffects.Quake(4.5f));
    }

    /// <summary>
    /// Needs a figure with both mouth bones; each head gets a mount of its own for its fire.
    /// </summary>
    private static void FitTwinDragon(TwoHeadedDragon dragon, Puppet figure)
    {
        dragon.m_howlEffect = Howl(figure, 0x9BF03A);
        dragon.m_mouthPos1 = figure.Mount(Dragons.Mouth, "FireOut1");
        dragon.m_mouthPos2 = figure.Mount(Dragons.OtherMouth, "FireOut2");
    }

    private static void FitFireDragon(RedDragon2 dragon, Puppet figure)
    {
        dragon.m_howlEffect = Howl(figure, 0xFFB02E);
        dragon.m_mouthPos = Mouth(figure);
        dragon.fireBreath = figure.Effect("Breath", Dragons.Mouth, SkillEffects.Breath);
        // Stands apart from the figure, unlike the breath, so it does not ride on the dragon.
        dragon.litLandFire = new SceneObject("GroundFire").With(SkillEffects.GroundFire, new OneShotEffect());
    }

    private static void FitGuardian(VorlGuardian2 guardian, Puppet figure)
    {
        // Relies on the Player set in Register, which supplies a StateAnimator.
        guardian.anim = figure.Require<StateAnimator>();
        guardian.healthBarLift = 2.9f;
        guardian.attackClips = ["Attack-1", "Attack-2"];
        // Finds the body by the BodyName given in Register; the two strings must stay equal, or
        // the search finds no such child.
        guardian.golemForm = figure.Owner.With(new AnimationCatcher()).FindChild("Golem")!;
        // The holder cancels the figure's scale, so MeteorRadius is in world units here.
        guardian.meteorForm = figure
            .Holder("Fall")
            .Child("Meteor")
            .At(0, MeteorRadius)
            .Scaled(MeteorRadius)
            .Showing(new Puppet { model = Guardians.Meteor })
            .Hidden();
        guardian.meteorTrailFX = figure.Effect("Trail", SkillEffects.MeteorTrail);
        guardian.meteorLandingFX = figure.Effect("Impact", SkillEffects.Eruption(2.2f));
        guardian.explodeFX = figure.Effect("Explosion", SkillEffects.Eruption(3.5f));
        guardian.smokeFX = figure.Effect("TakeOff", SkillEffects.TakeOff);
        guardian.slamParticle = figure.Effect("Slam", SkillEffects.Eruption(2.6f));
        guardian.howlFX = Howl(figure, 0xFF7A1F);
    }
}
