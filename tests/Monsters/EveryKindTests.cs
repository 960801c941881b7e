/*
 * Takes the monster kinds through a whole life and checks that none of them breaks the shared
 * rules of play. Enter brings a monster in and starts recording its clips in the field played;
 * Live then makes it travel, fight, use its skill and die, and checks what it paid. The tables
 * Skills and Aftermaths supply the part that differs by kind: a function that sets the scene and
 * returns a condition to be tested later. Two further tests put many kinds on the field together,
 * one to check pausing and one to find monsters that get stuck.
 */
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class EveryKindTests
{
    // A carrier drops one zombie soon after it comes in; no other kind reads this.
    private const string Flight =
        """<Spawn><Flight path="flypath" tick="0" spawnStart="1500" spawnInterval="9e9" creatures="zombie" minionPath="road" levels="1"/></Spawn>""";

    /// <summary>The clips that the monster now on trial has played.</summary>
    private readonly HashSet<string> played = [];

    /// <summary>
    /// The numeric range is filtered for valid enemies, and the spider egg is added by hand. The
    /// other tests draw on this list, so a kind missing here would go untested.
    /// </summary>
    private static IEnumerable<UnitId> Kinds =>
        Enumerable
            .Range(0, (int)TR_TOTAL_ATTACKER)
            .Where(Utility.IsValidEnemy)
            .Select(id => (UnitId)id)
            .Append(TR_SPIDEREGG);

    [Fact]
    public void EveryKindAtEveryLevelTravelsFightsUsesItsSkillPaysOnceAndIsReused()
    {
        var game = Open();
        // Forces a decision about a new kind: it must be listed as unskilled or have an entry in
        // Skills or Aftermaths, and a kind in both camps fails as well.
        Assert.Equal(Kinds.Except(Unskilled).Order(), Skills.Keys.Union(Aftermaths.Keys).Order());
        Assert.Equal(47, Kinds.Count());
        foreach (var kind in Kinds)
        {
            // Levels 1, 2, 3 become 1, 2, 3, 1, and a lone level 1 becomes 1, 1. From the second
            // round on, the pool must hand back the same instance, which it can do only because
            // Live ends with the monster dead and gone.
            Attacker? previous = null;
            // One level over again, so that a kind with a single level is reused too.
            foreach (int level in LevelsOf(game, kind).Append(1))
            {
                var monster = Enter(game, kind, level);
                Assert.True(previous is null || previous == monster, $"{kind} was not reused");
                Live(game, monster);
                previous = monster;
            }
        }
    }

    [Fact]
    public void PausingHoldsEveryMonsterAndProjectileStill()
    {
        var game = Open();
        var sentry = game.Sentry(new(-8, 0, 6));
        var monsters = Kinds.Select(kind => Enter(game, kind, 1)).ToList();
        game.Until(() => game.All<GrookMagicBall>().Count > 0);
        game.All<GrookMagicBall>()[0].Launch(sentry);
        WyvernFrost.Shoot(new(20, 5, 0), sentry, monsters[0], chains: false);
        FXManager.Instance.GetFX<RedFlame>(RedFlame.Pool).Init(new(20, 5, 0), sentry, 10, 0, monsters[0]);
        monsters.OfType<Goblin>().Single().Explode();
        game.Step(2);

        // Whole node trees are watched, so a limb that goes on with its animation is caught as
        // well as a body that moves.
        List<SceneObject> watched =
        [
            .. game.Logic.m_enemies.SelectMany(monster => monster.Owner.Tree()),
            .. game.All<DragonFlame>().Concat<Component>(game.All<GrookMagicBall>()).Select(shot => shot.Owner),
        ];
        game.Logic.PauseMap(showPauseMenu: false);
        game.Step();
        // Poses are taken one step after the pause and compared with those five seconds later.
        // World matrices also show a movement that a node inherits from its parent.
        var poses = watched.ConvertAll(node => node.LocalToWorld);
        int wounds = sentry.Wounds;
        game.Wait(5);
        Assert.Empty(watched.Where((node, i) => node.LocalToWorld != poses[i]).Select(node => node.FullPath));
        Assert.Equal(wounds, sentry.Wounds);

        game.Logic.ResumeMap();
        // What was held must go on after the pause: the sentry has to take 410 more damage within
        // the limit.
        game.Until(() => sentry.Wounds >= wounds + 410, seconds: 8);
    }

    /// <summary>Real defenders break into skills at every moment, and none of that may leave a monster standing for good.</summary>
    [Fact]
    public void NoWalkerIsLeftStandingInAMeleeOfAllKinds()
    {
        var game = Open();
        // Menagerie switches the castle off; this test wants the defending side at work, so it is
        // switched on again.
        Castle.GetInstance.Enabled = true;
        game.Logic.map.Enabled = true;
        game.Raise(GuildTypes.GUILD_SWORDMAN, level: 3);
        game.Raise(GuildTypes.GUILD_KNIGHT, level: 3, spot: 1);
        game.Raise(GuildTypes.GUILD_ARTILLERY, level: 2, spot: 2);
        game.Raise(GuildTypes.GUILD_ARCHER, level: 3, spot: 3);
        UnitId[] kinds =
        [
            .. Kinds.Except([
                TR_DRAGON,
                TR_WYVERN,
                TR_TWINDRAGON_JOINED,
                TR_VORLGUARDIAN,
                TR_ORCZEPPELIN,
                TR_ALLIGATOR,
                TR_BONEALLIGATOR,
            ]),
        ];
        // For each monster, the place and the second at which it was last seen moving, fighting or
        // inactive. One not met before yields the origin as its place, which differs from where it
        // stands, and so gets its entry.
        Dictionary<Attacker, (Vector3 Place, int Since)> lastBusy = [];
        for (int second = 0; second < 1200; second++)
        {
            if (second % 3 == 0)
                Enter(game, kinds[Rng.Range(0, kinds.Length)], 1);
            game.Wait(1);
            // Loops over a copy, because the kill below may change the list of enemies.
            foreach (var monster in game.Logic.m_enemies.Cast<Attacker>().ToList())
            {
                if (
                    !monster.m_active
                    || monster.IsFighting()
                    || lastBusy.GetValueOrDefault(monster).Place != monster.Position
                )
                    lastBusy[monster] = (monster.Position, second);
                // A monster last busy at second 100 may stand idle up to second 113 and fails at
                // 114.
                Assert.True(second - lastBusy[monster].Since < 14, $"{monster} is stuck in state {monster.state}");
                // Walkers are removed before they get to the end of the road, since a breach could
                // finish the game and end the trial early.
                if (monster.IsAlive() && monster.Position.X < -6)
                    monster.InstaKill();
            }
        }
        Assert.False(game.Logic.IsGameFinished);
    }

    private static Play Open()
    {
        var game = Menagerie.Open();
        game.AddRoute("Guardianpath1", new(22, 0, 0), new(15, 0, 0));
        game.AddRoute("landpath2", new(16, 0, 0), new(-9, 0, 0));
        return game;
    }

    /// <summary>
    /// A level counts as existing if its data gives it health, so levels 1 to 5 are tried and those
    /// without are left out.
    /// </summary>
    private static IEnumerable<int> LevelsOf(Play game, UnitId kind) =>
        Enumerable
            .Range(1, 5)
            .Where(level => game.Data.GetMonsterData(Zarvok2.EnemyNames[(int)kind], level).health > 0);

    /// <summary>Brings a monster in the way that it comes in play.</summary>
    private Attacker Enter(Play game, UnitId kind, int level)
    {
        var monster = game.Logic.InstantiateEnemy(kind).Require<Attacker>();
        // Old clips go before the new hook is set. Assigning Draw replaces the previous hook, so
        // only the monster entered last is recorded, and doing it before Init also catches clips
        // played on arrival.
        played.Clear();
        game.Draw = () => played.Add(monster.m_anim?.CurrentName ?? "");
        monster.Init(game.Logic.map, monster.IsLandUnit ? Arena.Road : Arena.Sky, level, Flight);
        // Slimes come in by being dropped or spawned by a parent, and the carrier and the egg get
        // no StartMove here; the rest start along their path.
        if (monster is SplittingSlime slime)
            slime.Dropped(monster.Position, "");
        else if (monster is SlimeSmall drop)
            drop.Spawned(monster.Position, 0);
        else if (monster is not (Zeppelin or SpiderEgg))
            monster.StartMove();
        return monster;
    }

    /// <summary>
    /// The steps must keep this order: travel, fight and skill need the monster alive, the counters
    /// are read once its helpers are dead, and its own death comes last.
    /// </summary>
    private void Live(Play game, Attacker monster)
    {
        string name = $"{monster.MonsterKey} {monster.level}";
        void Expect(string what, Func<bool> condition) =>
            Assert.True(game.Reaches(condition, 40), $"{name} never {what}");

        // Being under way is not enough: it must be past x = 13.5, moving and attackable, so its
        // entrance is over before the fight begins. The egg stays where it is.
        if (monster is not SpiderEgg)
            Expect(
                "travelled",
                () =>
                    monster.Position.X < 13.5f
                    && monster.state == Unit.UnitEvent.MOVING
                    && monster.CheckAttackableSpecialState()
            );
        Assert.True(monster.Owner.GetAllInChildren<PuppetRenderer>().Exists(body => body.Enabled), $"{name} is unseen");

        // Fliers other than the dragon bosses have no melee to test, and the goblin's attack is
        // its own death, which is tried further down.
        bool fights = monster is DragonBoss || (monster.IsLandUnit && monster is not (SpiderEgg or Goblin));
        if (fights)
        {
            var sentry = monster is DragonBoss ? game.Sentry(new(-9, 0, 3)) : game.Opponent(monster);
            // A debuff counts too, since a first blow may show as an effect and not as lost
            // health.
            Expect("fought", () => sentry.Wounds > 0 || sentry.debuff is not null);
            Dismiss(game, sentry);
        }

        // The goblin is left out here because its skill destroys it, and the payment could then
        // not be measured.
        if (monster is not Goblin && Skills.TryGetValue(monster.troopType, out var skill))
            Expect("used its skill", skill(game, monster));
        // What it has raised, laid or brought in dies first, so that only its own kills are counted.
        game.Alive<Defender>().ForEach(sentry => Dismiss(game, sentry));
        // Kills again at each check, because a death may itself bring out new monsters.
        game.Until(() =>
        {
            game.Alive<Attacker>().ForEach(other => (other != monster ? other : null)?.InstaKill());
            return !game.Logic.m_enemies.Exists(other => other != monster && other.m_active);
        });

        // Only its own death is to pay, whatever it has brought or will leave behind.
        game.Logic.CommandPt = 0;
        int kills = game.Data.totalKills[(int)monster.troopType];
        // With 1000 for its own death, a second payment would bring the total to at least 2000,
        // and 2000 / 1000 is no longer 1.
        monster.cmdPtValue = 1000;
        // Invoked while the monster lives, so that it can place a bystander or note a kill count;
        // the function it returns is read only after the field is clear.
        var aftermath = Aftermaths.GetValueOrDefault(monster.troopType)?.Invoke(game, monster);
        if (monster is Goblin)
            Expect("blew up", Skills[TR_GOBLINBOMBER](game, monster));
        game.ClearField();
        Assert.True(aftermath?.Invoke() ?? true, $"{name} left nothing behind");
        Assert.True(game.Logic.CommandPt / 1000 == 1, $"{name} paid {game.Logic.CommandPt}");
        Assert.Equal(kills + 1, game.Data.totalKills[(int)monster.troopType]);
    }

    /// <summary>
    /// Sentries have too much health to be worn down, so they are deactivated and struck off the
    /// list directly; left standing, they would draw the monster into further fights.
    /// </summary>
    private static void Dismiss(Play game, Defender sentry)
    {
        sentry.Deactive();
        game.Logic.RemoveFromListOfDefender(sentry);
    }

    /// <summary>
    /// Kinds without a skill of their own, and those whose skill is tried on a stage of its own: the bosses' scripts, the
    /// alligators' wrecking, and the egg's hatching, which would rob it of its loot here.
    /// </summary>
    private static readonly UnitId[] Unskilled =
    [
        TR_ZOMBIE,
        TR_MUMMY,
        TR_HELLHOUND,
        TR_CAIN,
        TR_BAT,
        TR_GARGOYLE,
        TR_INSECT,
        TR_FLY,
        TR_ORCRIDER,
        TR_HELLKNIGHT,
        TR_SKELETON,
        TR_SKELETONX,
        TR_TREANT,
        TR_SPIDERLING,
        TR_SMALLSLIME,
        TR_SPIDEREGG,
        TR_ALLIGATOR,
        TR_BONEALLIGATOR,
        TR_DRAGON,
        TR_WYVERN,
        TR_TWINDRAGON_JOINED,
        TR_VORLGUARDIAN,
    ];

    /// <summary>
    /// By kind: sets the monster up to use its skill, and gives back what shows that it did. A kind whose skill comes
    /// with its death is here too, if it has something to show while it lives.
    /// </summary>
    private Dictionary<UnitId, Func<Play, Attacker, Func<bool>>> Skills =>
        new()
        {
            [TR_ROCKGOLEM] = Fights("Slam"),
            [TR_ROCKGOLEM_CRYSTAL] = Fights("Slam"),
            [TR_ROCKY] = Fights("Slam"),
            [TR_GOLEMICE] = (game, monster) =>
            {
                var sentry = game.Opponent(monster);
                return () => sentry.debuff is Freeze;
            },
            [TR_GOLEMSAND] = Fights("Summon 2"),
            [TR_NECROMANCER] = (game, monster) =>
                () => game.Logic.m_enemies.Exists(one => one is Skeleton && one.m_active),
            [TR_GROOK] = (game, monster) => () => game.All<GrookMagicBall>().Count > 0,
            [TR_EXECUTIONER] = (game, monster) =>
            {
                var victim = game.Opponent(monster);
                // Both the clip and a health of exactly 0 are asked for, so a victim worn down by
                // plain blows does not pass as an execution.
                victim.health = 9999;
                return () => played.Contains("Execute") && victim.health == 0;
            },
            [TR_SLEDGE] = Struck("Counter", every: 0.3f),
            [TR_SHADE] = Struck("Disappear", every: 1),
            [TR_ARMAMON] = (game, monster) => () => played.Contains("Rolling"),
            [TR_TAUREN] = (game, monster) => () => played.Contains("Charge"),
            [TR_GOBLINBOMBER] = (game, monster) =>
            {
                var swordsman = game.Sentry(monster.Position + 2 * monster.Owner.Forward);
                return () => swordsman.Wounds > 0 && !((Goblin)monster).m_mainBody.Active;
            },
            [TR_FLAMEZOMBIE] = (game, monster) =>
            {
                var striker = game.Sentry(monster.Position + monster.Owner.Forward);
                // The burn must land on whoever struck, so the hit names its striker.
                monster.Hit(1, by: striker);
                return () => striker.debuff?.Name == "burn";
            },
            [TR_HELLFURY] = (game, monster) =>
            {
                // Stands aside and is not made an opponent, so its wounds show harm done to those
                // nearby.
                var bystander = game.Sentry(monster.Position + 2 * monster.Owner.Right);
                return () => bystander.Wounds > 0;
            },
            [TR_ALPHAWOLF] = Infects,
            [TR_WEREWOLF] = Infects,
            [TR_KINGBAT] = (game, monster) =>
            {
                int health = monster.health;
                // The arrow is tried once, during set-up. If it costs any health, the condition
                // can no longer come true and the wait runs out.
                monster.Hit(5, DamageTypes.DMG_ARROW);
                bool shielded = monster.health == health;
                return () => shielded && ((KingBat)monster).IsShielded;
            },
            [TR_SPIDER] = (game, monster) => () => game.Logic.m_enemies.Exists(one => one is SpiderEgg && one.m_active),
            [TR_ORCZEPPELIN] = (game, monster) =>
                () => game.Logic.m_enemies.Exists(one => one.troopType == TR_ZOMBIE && one.m_active),
        };

    /// <summary>By kind: what a death brings, seen once the field is clear.</summary>
    private static readonly Dictionary<UnitId, Func<Play, Attacker, Func<bool>>> Aftermaths = new()
    {
        [TR_LAVADEMON] = (game, monster) =>
        {
            var near = game.Sentry(monster.Position + 2 * monster.Owner.Right);
            return () => near.Wounds > 0;
        },
        [TR_BIGSLIME] = KillsOf(TR_MEDIUMSLIME),
        [TR_MEDIUMSLIME] = KillsOf(TR_SMALLSLIME),
        [TR_ORCRIDER_MNTD] = KillsOf(TR_ORCRIDER),
        [TR_HELLKNIGHT_MNTD] = KillsOf(TR_HELLKNIGHT),
    };

    /// <summary>
    /// Counts deaths of the young, not live ones, because ClearField has killed them by the time
    /// this is read. A rise above the earlier count proves that they came out.
    /// </summary>
    private static Func<Play, Attacker, Func<bool>> KillsOf(UnitId young) =>
        (game, _) =>
        {
            int before = game.Data.totalKills[(int)young];
            return () => game.Data.totalKills[(int)young] > before;
        };

    /// <summary>Plays the clip while it fights a fresh opponent.</summary>
    private Func<Play, Attacker, Func<bool>> Fights(string clip) =>
        (game, monster) =>
        {
            game.Opponent(monster);
            return () => played.Contains(clip);
        };

    /// <summary>Plays the clip when it is struck now and then.</summary>
    private Func<Play, Attacker, Func<bool>> Struck(string clip, float every) =>
        (game, monster) =>
        {
            var striker = game.Sentry(monster.Position + monster.Owner.Forward);
            float next = 0;
            return () =>
            {
                // Starting from 0, the first check strikes at once; with 0.3, a hit at 10.0 is
                // followed by one at the first check from 10.3 on. Each hit deals only 1, so the
                // monster survives to react.
                if (Clock.RealTime >= next)
                {
                    next = Clock.RealTime + every;
                    monster.Hit(1, by: striker);
                }
                return played.Contains(clip);
            };
        };

    /// <summary>A defender that it kills rises as a werewolf and howls.</summary>
    private static Func<bool> Infects(Play game, Attacker monster)
    {
        var victim = game.Opponent(monster);
        // A sentry stands for good; only a live defender can rise.
        (victim.health, victim.Enabled) = (1, true);
        // The monster on trial may be a werewolf itself, so its own howl must not count.
        return () => game.Logic.m_enemies.OfType<Werewolf>().Any(wolf => wolf != monster && wolf.onHowling);
    }
}
