/*
 * Checks the pool behind the battle's effects, arrows, damage numbers and health bars: when an
 * object counts as busy, when it is handed out again and how the pool grows. FXManager.Instance
 * belongs to the battle, so a test enters one before using Pool. Handing out is judged by
 * identity: the same object coming back means it was free, another means it was still in use. The
 * last test needs no pool and runs particle emitters on a bare stage.
 */
namespace Zarvok2.Tests;

public class EffectPoolTests
{
    private static FXManager Pool => FXManager.Instance;

    [Fact]
    public void EveryEffectEndsByItselfAndIsHandedOutAgain()
    {
        var game = QuietBattle.Enter();
        var names = Pool.particles.Where(row => row.template.Get<CustomFX>() is null).Select(row => row.name).ToList();
        // Pins the number of effects without a CustomFX, so adding or removing one means changing
        // it here.
        Assert.Equal(31, names.Count);
        var started = names.ToDictionary(name => name, name => Pool.PlayAt(name, Vector3.Zero).Owner);
        // These two are started by their own calls, and the objects started so take their names'
        // entries in the table.
        var crack = Pool.GetFX<GroundFX>("FX_NECRO_GROUND");
        crack.Call(Vector3.Zero);
        var curse = Pool.GetFX<LycanCurseFX>("FX_LYCAN_CURSE");
        curse.Owner.Active = true;
        curse.Play();
        (started["FX_NECRO_GROUND"], started["FX_LYCAN_CURSE"]) = (crack.Owner, curse.Owner);

        // Two steps in, each effect is still busy and the pool must offer another object. Seven
        // seconds later it must offer the first one again, with nobody having stopped it.
        game.Step(2);
        Assert.All(started, effect => Assert.NotSame(effect.Value, Pool.GetFX<Component>(effect.Key).Owner));
        game.Wait(7);
        Assert.All(started, effect => Assert.Same(effect.Value, Pool.GetFX<Component>(effect.Key).Owner));
    }

    [Fact]
    public void ThePoolGrowsInFivesAndClearingFreesEverything()
    {
        var game = QuietBattle.Enter();
        // Six numbers don't fit in the first five, so a second five is added and the pool holds
        // 10. ToList makes the hits happen before the count.
        var numbers = Enumerable.Range(0, 6).Select(_ => Hit(9)).ToList();
        Assert.Equal(10, Pool.fxPool["DMG_DISPLAY"].Count);
        Pool.Clear();
        Assert.Same(numbers[0], Hit(9));

        var arrow = Pool.GetArrow("ARROW_FIRE");
        // Waiting arrows are inactive and have to be counted too.
        Assert.Equal(6, Pool.GetAllInChildren<Arrow>(includeInactive: true).Count);
        arrow.Owner.DestroyNow();
        // The pool must still give a living arrow after one was destroyed, even for a name without
        // a model; an unknown particle name throws instead.
        Assert.True(Pool.GetArrow("no such model").Exists());

        Assert.Throws<KeyNotFoundException>(() => Pool.GetParticleFX("FX_UNKNOWN"));
        Pool.DestroyAll();
        game.Step();
        Assert.Empty(game.All<DamageNotification>());
    }

    [Fact]
    public void DamageNumbersTellTheirKindArcAndFreezeInAPause()
    {
        var game = QuietBattle.Enter();
        (string, bool, bool) Look(DamageNotification number) =>
            (number.damageText.Text, number.criticalSpriteEffect.Owner.Active, number.blockedSpriteEffect.Owner.Active);
        // Damage of 1 or 0 carries the blocked mark, and 0 is written with a plus. A critical hit
        // of 1 shows the critical mark alone.
        Assert.Equal(("-1", false, true), Look(Hit(1)));
        Assert.Equal(("+0", false, true), Look(Hit(0)));
        Assert.Equal(("-1", true, false), Look(Hit(1, DamageTypes.DMG_ARROW_CRIT)));

        var number = Hit(37);
        // Four steps set the number moving, so that the pause has a motion to freeze. The pause
        // also hides its text until the resume.
        game.Step(4);
        var place = number.Owner.Position;
        game.Logic.PauseMap(showPauseMenu: false);
        game.Wait(2);
        Assert.DoesNotContain("-37", game.Texts);
        Assert.Equal(place, number.Owner.Position);

        game.Logic.ResumeMap();
        game.Step();
        Assert.Contains("-37", game.Texts);
        var heights = new List<float>();
        game.Until(() =>
        {
            // The condition doubles as a recorder of heights. A peak above both the first and the
            // last one proves a rise and a fall.
            heights.Add(number.Owner.Position.Y);
            return !number.isPlaying();
        });
        Assert.True(heights.Max() > heights[0] && heights.Max() > heights[^1]);
    }

    [Fact]
    public void AHealthBarDropsAtOnceTrailsBehindAndHidesAfterThreeSeconds()
    {
        var game = QuietBattle.Enter();
        game.Until(() => game.Alive<Hero>().Count > 0);
        var bar = Pool.GetFX<HealthBar>("HEALTH_BAR");
        // A full bar stays hidden until the first loss of health.
        bar.Init(game.The<Hero>(), 1);
        Assert.False(bar.Owner.Active);

        // The bar itself drops to 0.5 at once, while the shadow is still above 0.9 after 0.3 s and
        // level by 2.9 s. At 3.1 s the bar is hidden.
        bar.SetHealthbar(0.5f);
        game.Wait(0.3f);
        Assert.Equal(0.5f, bar.InnerBar.ClipTopRight.X);
        Assert.InRange(bar.InnerBar_Shadow.ClipTopRight.X, 0.9f, 1);
        game.Wait(2.6f);
        Assert.Equal(0.5f, bar.InnerBar_Shadow.ClipTopRight.X);
        Assert.True(bar.Owner.Active);
        game.Wait(0.2f);
        Assert.False(bar.Owner.Active);
        // Hidden doesn't mean free: the bar remains its hero's, and the pool must give another.
        Assert.NotSame(bar, Pool.GetFX<HealthBar>("HEALTH_BAR"));
    }

    [Fact]
    public void ControlledParticlesRunInRealTimeAndAWarmUpStaysOutOfSight()
    {
        ParticleEmitter Puff() => new(Particles.Smoke(0xFFFFFF, 3, 1));
        var (controlled, warmed) = (Puff(), Puff());
        var game = Play.Boot()
            .Stage(scene =>
            {
                scene.Child("Controlled").With(controlled, new ParticleController());
                scene.Child("Warmed").At(1, 2).With(warmed, new ParticleHiddenWarmUp());
            });
        // While it warms up the emitter is held far off, past x 1000, and is later put back at its
        // own place.
        game.Until(() => warmed.IsPlaying);
        Assert.True(warmed.Owner.Position.X > 1000);

        // With game time stopped, only an emitter driven by real time can play to its end within
        // the 45 steps.
        Clock.Scale = 0;
        controlled.Require<ParticleController>().Play();
        game.Step(45);
        Assert.False(controlled.IsPlaying);
        Assert.Equal(new Vector3(1, 2, 0), warmed.Owner.Position);
    }

    /// <summary>
    /// Takes a number from the pool and starts it at the origin, by default as a sword hit.
    /// </summary>
    private static DamageNotification Hit(int damage, DamageTypes type = DamageTypes.DMG_SWORD)
    {
        var number = Pool.GetFX<DamageNotification>("DMG_DISPLAY");
        number.Call(Vector3.Zero, damage, facingDirection: 1, Unit.PLAYER_SIDE, type);
        return number;
    }
}
