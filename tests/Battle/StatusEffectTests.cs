/*
 * Checks the debuffs a fighter can suffer: how long each lasts, what it shows, which one wins when
 * two meet, and what it leaves behind. The constructor sets up an endless battle with a swordsman
 * as victim and a dummy monster as source, and Inflict builds an effect by name and applies it to
 * the current victim. The tests then let game time pass and watch the victim's debuff field, which
 * turns null when an effect is over.
 */
using static Zarvok2.Workbench.Arena;

namespace Zarvok2.Tests;

public class StatusEffectTests
{
    private readonly Play game = Skirmish.Against(Endless());
    private readonly Attacker source;
    /// <summary>
    /// Not readonly, because an effect may kill the swordsman and the test then goes on with the
    /// one who replaces him.
    /// </summary>
    private Swordman victim;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test inherits another's battle or wounded
    /// victim.
    /// </summary>
    public StatusEffectTests()
    {
        victim = game.FieldSwordsman();
        source = game.Dummy(new Vector3(16, 0, 0));
    }

    private bool SignShows => game.All<AilmentSign>().Exists(sign => sign.isPlaying());

    [Fact]
    public void EveryEffectStartsShowsAndEndsOnTime()
    {
        // Looks for a playing emitter among the children of the victim's burn effects. It reads
        // the victim field when called, so it follows a replaced swordsman.
        bool Aflame() =>
            victim.BurnFX.SelectMany(fire => fire.GetAllInChildren<ParticleEmitter>()).Any(f => f.IsPlaying);
        (string Name, float Seconds, Func<bool> Shows, bool Kills)[] effects =
        [
            ("burn", 3, () => SignShows && victim.healthPct < 1, false),
            ("bounce", 0.45f, () => victim.Position.Y > 2, false),
            ("stun", 2, () => SignShows, false),
            ("bounce_stun", 2.45f, () => SignShows, false),
            ("earth_slam", 2, () => SignShows, false),
            ("freeze", 2, () => victim.FrozenFX!.Active && victim.Clips!.CurrentClip!.speed < 0.1f, false),
            ("sandstorm", 5, () => victim.Position.Y == 3.5f, false),
            ("bounce_ignite", 3.45f, Aflame, true),
            ("ignite", 3, Aflame, true),
        ];
        // The combined effects last as long as their parts together: bounce_stun 0.45 + 2 = 2.45
        // seconds, bounce_ignite 0.45 + 3 = 3.45.
        foreach (var (name, seconds, shows, kills) in effects)
        {
            // After a deadly effect this waits for the tower's next swordsman. He must be past his
            // invulnerable walk out before the next effect is applied.
            game.Until(() => game.Alive<Swordman>() is [{ Invulnerable: false }]);
            victim = game.Alive<Swordman>()[0];
            float start = Clock.Time;
            Inflict(name);

            // Halfway through, the effect must be visible; for the bounce that is about 0.22
            // seconds in, near the top of its flight.
            game.Wait(seconds / 2);
            Assert.True(shows(), name);
            game.Until(() => victim.debuff is null);
            Assert.Equal(seconds, Clock.Time - start, 0.08f);
            // The name stands on both sides only so that a failure tells which effect it was. A
            // height of 0 proves that the victim was put back on the ground.
            Assert.Equal((name, !kills, 0f), (name, victim.IsAlive(), victim.Position.Y));
            Assert.False(SignShows || victim.FrozenFX!.Active, name);
        }
    }

    [Fact]
    public void OnlyAHigherRankTakesOverAndWhoeverWasInTheAirComesDown()
    {
        (string First, string Second, string Held)[] clashes =
        [
            ("earth_slam", "bounce", "earth_slam"),
            ("bounce", "bounce_stun", "bounce_stun"),
            ("bounce", "freeze", "freeze"),
            ("earth_slam", "sandstorm", "sandstorm"),
            ("sandstorm", "ignite", "ignite"),
        ];
        foreach (var (first, second, held) in clashes)
        {
            Inflict(first);
            // A quarter of a second in, the first effect has the victim off the ground, so the
            // second one arrives in mid-air.
            game.Wait(0.25f);
            Assert.True(victim.Position.Y > 1);
            Inflict(second);
            Assert.Equal(held, victim.debuff!.Name);
            game.Until(() => victim.debuff is null);
            // Freeze and ignite do not lift anyone themselves, yet they must still bring down a
            // victim whom the effect they replaced had raised.
            Assert.Equal(0, victim.Position.Y);
        }
    }

    [Fact]
    public void ABurnThatWouldKillSetsASwordsmanAlightInstead()
    {
        (victim.health, victim.armor) = (10, 0);
        // A burn of 40 against 10 health and no armour is more than enough to kill, but the victim
        // must be alight with 2 health left half a second later.
        Inflict("burn");

        game.Wait(0.5f);

        Assert.Equal((true, 2), (victim.OnFire(), victim.health));
    }

    [Fact]
    public void AStunFreesTheMonsterAndABlastFromTheVerySamePointSlidesAFiniteWay()
    {
        // At 0.4 units the two are close enough to fight, which gives the stun an engagement to
        // break.
        source.Position = victim.Position + Vector3.UnitX * 0.4f;
        game.Until(source.IsFighting);
        Inflict("stun");
        Assert.Equal((0, false), (source.EnemyCount(), source.IsFighting()));

        // Two equal positions give no direction to push along, and normalising a zero vector would
        // yield NaN. The victim must instead end up 0.3 units further along Z.
        source.Position = victim.Position;
        Inflict("freeze");
        game.Wait(1);
        Assert.Equal(source.Position.Z + 0.3f, victim.Position.Z, 0.05f);
    }

    /// <summary>
    /// Applies the named effect with the strengths and durations that the tests count on, such as 2
    /// seconds for the stun. A name not listed falls through to Ignited, so a misspelt one sets the
    /// victim alight instead of failing.
    /// </summary>
    private void Inflict(string name)
    {
        // Set is called as a statement and the new effect is handed back, so that each arm of the
        // switch can stay a single expression.
        static T Made<T>(Action<T> set)
            where T : new()
        {
            var effect = new T();
            set(effect);
            return effect;
        }

        victim.ApplyDebuff(
            name switch
            {
                "burn" => Made<Burn>(effect => effect.Set(source, victim, 40, null)),
                "bounce" => Made<Bounce>(effect => effect.Set(source, victim, 50, null)),
                "stun" => Made<Stun>(effect => effect.Set(victim, 2, null)),
                "bounce_stun" => Made<BounceStun>(effect => effect.Set(source, victim, 50, 2, null)),
                "bounce_ignite" => Made<BounceIgnite>(effect => effect.Set(source, victim, 50, null)),
                "earth_slam" => Made<EarthSlam>(effect => effect.Set(source, victim, 50, 2, null)),
                "freeze" => Made<Freeze>(effect => effect.Set(source, victim, 1.5f, 2, null)),
                "sandstorm" => Made<SandStorm>(effect => effect.Set(victim, 5, null)),
                _ => Made<Ignited>(effect => effect.Set(source, victim, null)),
            }
        );
    }
}
