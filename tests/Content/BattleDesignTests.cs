/*
 * Checks the battles' designs as data, without fighting them: which monsters come, when each kind
 * is first met, and what the hints promise. Cast is the common ground of these tests; it reads a
 * battle's spawns from the map data and lets Family add the young that each monster brings. A kind
 * that only ever appears as a brood therefore counts as met, too. Walking the battles in order
 * matters wherever a test asks what the player already knows.
 */
namespace Zarvok2.Tests;

public class BattleDesignTests
{
    private const string CrystalGolem = "golemCrystal";

    [Fact]
    public void EveryKindAndEveryLevelOfTheMonsterBookIsMet()
    {
        var met = BattleDesign.All.SelectMany(Cast).ToHashSet();
        var book =
            from kind in HallOfKnowledge.enemyList
            from level in Enumerable.Range(
                1,
                HallOfKnowledge.BOSS_LIST.Contains(kind) ? 1 : HallOfKnowledge.MaxLevelOf(kind)
            )
            select (kind, level);

        Assert.Empty(book.Except(met));
        // The other direction: no battle may field a level beyond the steps designed for its kind.
        Assert.DoesNotContain(met, one => one.Level > MonsterDesign.Of(one.Kind).Steps.Length);
    }

    [Fact]
    public void KindsComeInOneOrTwoAtATimeAndNeverBeforeTheStepThatTheyAreMadeFor()
    {
        var known = new HashSet<string>();
        foreach (var battle in BattleDesign.All)
        {
            // Add returns true only for a kind not seen before, so this both filters and
            // remembers; a kind in three waves of one battle counts once.
            var newcomers = battle.Waves().Select(wave => wave.Kind).Where(known.Add).ToList();
            Assert.True(newcomers.Count <= 2, $"{battle.Stage} brings {string.Join(", ", newcomers)}.");
            Assert.All(
                newcomers,
                kind => Assert.True(MonsterDesign.Of(kind).Steps[0] <= battle.Step, $"{kind} in {battle.Stage}")
            );
            // Broods join only after the check, so they do not count as newcomers here or in later
            // battles.
            known.UnionWith(Cast(battle).Select(one => one.Kind));
        }
    }

    [Fact]
    public void TheFirstCrystalGolemComesAloneAndLastToAHeroWhoStandsAtTheWall()
    {
        const double WalkOfTheOthers = 25;
        const float ShareHarvested = 0.9f;
        var greenland = BattleDesign.Of(7, 1);
        var waves = greenland.Waves().ToList();
        Assert.Equal((CrystalGolem, 1), (waves[^1].Kind, waves[^1].Count));
        // Each earlier wave needs its whole length and the walk behind it. One that starts at 10
        // with 5 monsters every 2 seconds is over at 10 + 10 + 25 = 45, and the golem must come
        // later than that.
        Assert.All(
            waves[..^1],
            wave => Assert.True(wave.At + wave.Count * wave.Every + WalkOfTheOthers < waves[^1].At + waves[^1].Every)
        );
        // Any other map could be reached without Greenland, and its golem then met first.
        Assert.All(
            BattleDesign.All.Where(battle => Cast(battle).Any(one => one.Kind == CrystalGolem)),
            battle => Assert.StartsWith("7-", battle.Stage)
        );

        // The poorest way to Greenland's stars: the battles that give least, with bombers that blew themselves up.
        var game = TestProfile.Start();
        var yields =
            from step in Enumerable.Range(0, DifficultyQueue.QueueCount)
            select 2
                * DifficultyQueue.GetExpOutputByQueue(
                    DifficultyQueue.MapIndex(step),
                    DifficultyQueue.DifficultyIndex(step)
                );
        // Takes as many of the smallest yields as the map needs stars, each cut to 90 percent.
        // Even then the hero has to stand exactly at the wall level.
        foreach (int exp in yields.Order().Take(Zarvok2.VenueList[(int)MapList.GRENNLAND].STAR_REQ))
            game.AddUnitExp((int)DefenderId.DEF_HERO, (int)(exp * ShareHarvested));
        Assert.Equal(Zarvok2.HERO_EXPWALL_LVL, game.GetHeroData().level);
    }

    [Fact]
    public void EveryBattleHasAHintOfItsOwnThatFitsAndNamesOnlyMonstersThatCome()
    {
        const int RoomInTheWindow = 170;
        Assert.Equal(DifficultyQueue.StageList, BattleDesign.All.Select(battle => battle.Stage));
        var sentences = BattleDesign
            .All.SelectMany(battle =>
                battle.Hint.Split('.', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            )
            .ToList();
        // Compares the sentences of all hints together, so none may be repeated, not even in
        // another battle.
        Assert.Equal(sentences.Distinct(), sentences);

        foreach (var battle in BattleDesign.All)
        {
            Assert.InRange(battle.Hint.Length, 1, RoomInTheWindow);
            var coming = Cast(battle).Select(one => Utility.GetDisplayName(one.Kind)).ToList();
            var named = Zarvok2.EnemyDisplayNames.Where(name =>
                battle.Hint.Contains(name, StringComparison.OrdinalIgnoreCase)
            );
            // A match on part of a display name is enough, since a short name may also be found
            // inside a longer one.
            Assert.All(
                named,
                name => Assert.True(coming.Exists(kind => kind.Contains(name)), $"{name} in {battle.Stage}")
            );

            var weapons = SpecialWeapon.All.Where(weapon => battle.Hint.Contains(weapon.Name));
            // A weapon that a hint recommends must fit the equipment level reached with the stars
            // held at that step, both bounds included.
            Assert.All(
                weapons,
                weapon =>
                    Assert.InRange(
                        GameData.EquipLevelOfStars((int)weapon.Defender, battle.Step),
                        weapon.MinLevel,
                        weapon.MaxLevel
                    )
            );
        }
    }

    /// <summary>Every kind and level in a battle's map data, with what the monsters bring with them.</summary>
    private static IEnumerable<(string Kind, int Level)> Cast(BattleDesign battle) =>
        MapAssets
            .Spawns(battle)
            .Elements()
            .SelectMany(spawn => Family((string)spawn.Attribute("type")!, (int)spawn.Attribute("level")!));

    /// <summary>
    /// Follows broods down to a kind that has none. The young's level is the parent's plus the
    /// brood's offset, so a level 2 parent with an offset of 1 brings level 3 young.
    /// </summary>
    private static IEnumerable<(string Kind, int Level)> Family(string kind, int level) =>
        MonsterDesign.Of(kind).Brood is var (young, _, above)
            ? Family(young, level + above).Prepend((kind, level))
            : [(kind, level)];
}
