/*
 * Checks two ways of rating a battle. MapdataCalc compares the defenders' points with the average
 * monster, while CalculateNew holds each stat against the bounds in an MMR stage list.
 * CalculateNew returns one verdict per unit and leaves its details in shared tables such as
 * heroStatsPref, which have to be read before the next call overwrites them. The last test runs
 * both over the shipped data.
 */
using static Zarvok2.Difficulty.MapDifficultyCalc;

namespace Zarvok2.Tests;

public class OlderCalculatorTests
{
    [Fact]
    public void A_battle_is_rated_by_battle_points_against_the_mean_monster()
    {
        var game = Play.AtStep(0);
        for (var unit = 0; unit < UnitData.ClassCount; unit++)
        {
            // 0.1 + 0.1 + 0.1 + 0.5 points, and 0.2 from a secondary item that does not count for the hero.
            var data = new UnitData
            {
                unitType = unit,
                baseHp = 300,
                baseAtk = 100,
                baseAtkSpd = 2,
                baseArmor = 25,
                baseWlkSpd = 40,
            };
            data.secdEqData = EquipmentData.Empty;
            data.secdEqData[Buff.MAX_HP] = 600.4f;
            game.Data.SetUnitData(data, unit);
        }
        // A rat is worth 1 point and an ogre 3. Seven rats and three ogres average (7 + 9) / 10 =
        // 1.6, and one of each averages 2, so the count shifts the mean but does not add to it.
        game.Data._monsterData = [Monster("rat", health: 3000), Monster("ogre", health: 9000)];
        var xml = $"<Map>{Waves(0, rats: 1, ogres: 0)}{Waves(1, rats: 7, ogres: 3)}{Waves(2, rats: 1, ogres: 1)}</Map>";
        Storage.WriteAtomically(Storage.PathOf("data", "map", "MapData1"), xml);
        // The same waves are stored plain for map 1 and encrypted for map 20, and both forms must
        // be readable.
        Storage.WriteAtomically(Storage.PathOf("data", "map", "MapData20"), Utility.Encrypt(xml));

        // The first map weighs the defenders at 0.88, against 1, 1.6, 2 and no monsters.
        Assert.Equal([-1, 0, 1, -1], Enumerable.Range(0, 4).Select(diff => MapdataCalc.GetMapdataBattlePoint(1, diff)));
        Assert.Equal(0.8f, MapdataCalc.heroBattlePoint, 1e-5f);
        Assert.Equal(1, MapdataCalc.archerBattlePoint, 1e-5f);
        Assert.Equal(1, MapdataCalc.GetMapdataBattlePoint(20, 0));

        static MonsterData Monster(string name, int health) =>
            new()
            {
                monsterName = name,
                level = 1,
                health = health,
            };

        static string Waves(int diff, int rats, int ogres) =>
            $"""<Spawns diff="{diff}"><Spawn type="rat" level="1" count="{rats}"/><Spawn type="ogre" level="1" count="{ogres}"/></Spawns>""";
    }

    [Fact]
    public void Each_stat_is_rated_between_its_bounds_and_the_worst_decides_the_class()
    {
        // Difficulty counts from 1 in the list but from 0 in the call, so this stage answers to
        // CalculateNew(2, 2).
        Fill(
            Play.AtStep(0).Data,
            """
            <MMR><stage Map="2" Difficulty="3">
              <hero min_hp="101" max_hp="200" min_atk="10" max_atk="30" min_def="1" max_def="5" min_aspd="1" max_aspd="1.239" />
              <swordman min_atk="10" max_atk="30" beast="1" />
              <archer max_atk="15" beast="99" golem="12" min_aspd="1.239" max_aspd="2" />
              <knight max_atk="15" golem="13" />
              <item item_name="Holy Sword" />
            </stage></MMR>
            """
        );
        Array.Fill(
            unitDataPool,
            new()
            {
                hp = 100,
                atk = 20,
                armor = 5,
                atkSpd = 1.234f,
                golemBuff = 7,
                beastBuff = 50,
            }
        );

        // The hero's 100 hp is under the minimum of 101, which alone makes him hard (1) although
        // his attack of 20 lies between 10 and 30. The last unit has no entry and stays at -1.
        Assert.Equal([1, 1, 0, 1, -1], CalculateNew(2, 2));
        Assert.Equal(
            new[,]
            {
                { 12, 1 },
                { 0, 0 },
                { 1, -1 },
                { 6, -1 },
                { 2, -1 },
                { 99, -1 },
            },
            heroStatsPref
        );
        // An attack of 20 passes the archer's maximum of 15, so it is easy. The speed of 1.234
        // still reaches a minimum of 1.239, so the last digits must be dropped before comparing.
        Assert.Equal((DIFF_EASY, DIFF_NORMAL), (archerStatsPref[1, 1], archerStatsPref[2, 1]));
        Assert.Equal((true, "Holy Sword"), (HaveSuggestedItem, GetSuggestedItemData[0]));

        // The list has no such stage: the verdicts fall back to -1 and the item suggested by the
        // previous call is cleared.
        Assert.Equal([-1, -1, -1, -1, -1], CalculateNew(2, 3));
        Assert.False(HaveSuggestedItem);
    }

    [Fact]
    public void Both_run_over_all_twenty_maps_and_a_new_profile_is_fit_for_the_first_but_not_the_last()
    {
        Fill(Play.AtStep(0).Data, Assets.Require<string>("MMR/MMR"));
        var verdicts = (
            from map in Enumerable.Range(1, 20)
            from difficulty in Enumerable.Range(0, map == 20 ? 1 : 5)
            select (
                Points: MapdataCalc.GetMapdataBattlePoint(map, difficulty),
                Hero: CalculateNew(map, difficulty)[UNIT_HERO]
            )
        ).ToList();

        // The first verdict is map 1 at difficulty 0 and the last is map 20, which has a single
        // difficulty.
        Assert.True(verdicts[0] is (< DIFF_HARD, < DIFF_HARD), $"{verdicts[0]}");
        Assert.Equal((DIFF_HARD, DIFF_HARD), verdicts[^1]);
    }
}
