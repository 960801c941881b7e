/*
 * Registers the walkers with their classes and voices, and fits the effects and objects that their
 * tricks use. Short fittings are lambdas; the bomber, the sledge and the grook have methods of
 * their own, since they build child objects too. Effects hung through Fitting keep their size in
 * world units, while children made straight on the owner take the figure's scale. Armamon and the
 * bomber set further parts of the record, so they go through As.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.MonsterVoice;

namespace Zarvok2.Content;

/// <summary>The walkers that each have one trick.</summary>
public static class SkilledMonsters
{
    /// <summary>The grook sets its balls five units out on their ring; this brings them in beside its head.</summary>
    private const float RingScale = 0.24f;

    public static void Register()
    {
        Bestiary.Werewolf.Register<Werewolf>(Wolf);
        Bestiary.AlphaWolf.Register<Alphawolf>(Wolf);
        Bestiary.LavaDemon.Register<LavaDemon>(Demon);
        Bestiary.Grook.Register<Grook>(Orc, FitGrook);
        Bestiary.Sledge.Register<Axe>(Orc, FitSledge);
        Bestiary.Executioner.Register<Executioner>(
            Brute,
            (executioner, _) =>
            {
                executioner.splashRange = 60;
                // An object of its own, not a child of the figure, so it can be placed away from
                // the executioner.
                executioner.executeParticlePrefab = new SceneObject("Execution").Add(SkillEffects.Execution);
            }
        );
        (
            Bestiary.Armamon.As<Armamon>(Beast) with
            {
                Display = () => new HallOfKnowledgeArmamonUnit(),
                Fittings = (armamon, figure) =>
                    armamon._shieldEffect = figure.Effect("Shield", SkillEffects.Deflection(2.2f)),
            }
        ).Register();
        Bestiary.FlameZombie.Register<FlameZombie>(
            MonsterVoice.Undead,
            (zombie, figure) =>
                zombie.flameParticle = figure.Effect("Flames", Head, SkillEffects.Blaze(0xFFD24A, 0xE0401C))
        );
        Bestiary.HellFury.Register<Doom>(
            Demon,
            (fury, figure) =>
            {
                (fury.splashRange, fury.splashCone) = (65, 120);
                fury.auraParticle = figure.Effect("Aura", SkillEffects.Immolation);
            }
        );
        Bestiary.Shade.Register<Shade>(
            Ghost,
            (shade, figure) => shade.smokeParticle = figure.Effect("Smoke", SkillEffects.Shroud)
        );
        Bestiary.Tauren.Register<Tauren>(
            Brute,
            (tauren, figure) =>
            {
                tauren._smokeParticle = figure.Effect("Smoke", SkillEffects.Dust(10));
                tauren._chargeEffectParticle = figure.Effect("Rush", SkillEffects.Rush);
            }
        );
        (Bestiary.Bomber.As<Goblin>(MonsterVoice.Goblin) with { BodyName = "Body", Fittings = FitBomber }).Register();
    }

    /// <summary>
    /// Depends on the BodyName of "Body" given at registration, which the search for the main body
    /// uses.
    /// </summary>
    private static void FitBomber(Goblin bomber, Puppet figure)
    {
        bomber.m_mainBody = figure.Owner.FindChild("Body")!;
        bomber.bodyParticles = [figure.Effect("Sparks", Goblins.Fuse, SkillEffects.Fuse)];
        // One hidden child for each debris shape, with its own model and giblet. They hang on the
        // owner and not on a Holder, so the pieces match the bomber's scale.
        bomber.m_debris =
        [
            .. Goblins.Debris.Select(shape =>
                figure
                    .Owner.Child("Debris")
                    .Showing(new Puppet { model = new Model().On(Root, shape) })
                    .With(new GoblinGiblet())
                    .Hidden()
            ),
        ];
    }

    private static void FitSledge(Axe sledge, Puppet figure)
    {
        // Laid flat by the quarter turn about x, 0.8 above the feet. The holder cancels the
        // figure's scale, so the whirl's 3.4 holds for a sledge of any size.
        sledge._spinEffect = FlipBook.Whirl.AddTo(
            figure.Holder("Spin").Child("SpinFX").At(0, 0.8f).Turned(90, 0, 0).Scaled(3.4f)
        );
        // Starts unseen; only the sprite is off, while the object and its flip book stay in place.
        sledge._spinEffect.Sprite.Enabled = false;
    }

    private static void FitGrook(Grook grook, Puppet figure)
    {
        grook._summonBallsFX = figure.Effect("Conjuring", SkillEffects.Conjuring(SkillEffects.Sorcery));
        // Balls set five units out on this ring stand 5 * 0.24 = 1.2 world units from its centre.
        grook._rootMagicBalls = figure.Holder("Orbit").Child("Ring").At(0, 1.9f).Scaled(RingScale);
        // Undoes the ring's scale: 1 / 0.24 is about 4.17, and 4.17 * 0.24 brings a ball under the
        // ring back to its full size.
        var ball = new SceneObject("MagicBall").Scaled(1 / RingScale);
        var trail = new TrailRenderer
        {
            Color = Color.Hex(SkillEffects.Sorcery),
            Width = 0.35f,
            Glow = 0.6f,
        };
        // The orb and the trail are added to the ball while the initializer runs, so both exist
        // before the component that refers to them joins the same object.
        grook._coreMagicBall = ball.Add(
            new GrookMagicBall
            {
                coreParticle = ball.Add(SkillEffects.Orb(0xFFFFFF, SkillEffects.Sorcery, 0.6f)),
                trailParticle = ball.Child("TrailFX").Add(trail),
            }
        );
    }
}
