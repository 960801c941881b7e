/*
 * Checks the balance data that ships with the game, without replacing any of it. One test compares
 * the shipped assets with what the generator writes now, two walk through the play order and the
 * monster table for gaps, and the last runs the same work under several locales. Each starts its
 * own game through TestProfile, so levels and kills do not carry over.
 */
using System.Globalization;
using static Zarvok2.Tests.TestProfile;

namespace Zarvok2.Tests;

public class ShippedDataTests
{
    [Fact]
    public void TheBuildShipsWhatTheGeneratorGives()
    {
        var balance = Start()._gameDataConst;
        foreach (var (path, text) in GeneratedData.Files())
        {
            // The first folder and the extension are dropped, so plain/Sub/Name.xml would be
            // looked up as Sub/Name.
            string key = Path.ChangeExtension(path[(path.IndexOf('/') + 1)..], null);
            // Files under plain are ordinary assets. The others go through GetXML, which hands
            // back their text in the form that the generator wrote.
            string? shipped = path.StartsWith("plain/") ? Assets.Load<string>(key) : balance.GetXML(key);
            Assert.True(text == shipped, $"assets/data/{path} is out of date: run the Workbench's generate verb.");
        }
        // Read directly, without GetXML, a balance asset shows no XML.
        Assert.DoesNotContain("<", Assets.Require<string>(GameDataConst.AssetFolder + "BaseStats"));
    }

    [Fact]
    public void FirstWinsAloneCarryEveryClassThroughTheWallAndAlongThePlayOrder()
    {
        var game = Start();
        int greenland = DifficultyQueue.QueueIndex(7, 1);
        // The last battle expects a grind.
        for (int step = 0; step < DifficultyQueue.QueueCount - 1; step++)
        {
            // Stands for the first win of the step, worth twice the listed output. No step is
            // played a second time.
            int exp =
                2
                * DifficultyQueue.GetExpOutputByQueue(
                    DifficultyQueue.MapIndex(step),
                    DifficultyQueue.DifficultyIndex(step)
                );
            // The hero must stand exactly at the wall two steps before Greenland, which is the map
            // that lifts it.
            if (step == greenland - 2)
                Assert.Equal(Zarvok2.HERO_EXPWALL_LVL, game.GetHeroData().level);
            if (step == greenland)
            {
                game.totalKills[(int)UnitId.TR_ROCKGOLEM_CRYSTAL] = 1;
                // What the crystal golem's claim pays is added to this step's experience, so it
                // goes to each class along with the win.
                exp += game.ClaimExpWall(new Unit { troopType = UnitId.TR_ROCKGOLEM_CRYSTAL });
            }

            for (int defender = 0; defender < UnitData.ClassCount; defender++)
            {
                int expected = DifficultyQueue.TroopsQueue[step].troops[defender].level;
                // A class may still stand below level 1 here, and is then compared as level 1.
                int level = Math.Max(game.GetUnitData(defender).level, 1);
                // The band is one-sided: where the queue's troops are at 20, levels 20 to 35 pass.
                // Falling behind fails at once, and so does racing too far ahead.
                Assert.True(
                    level >= expected && level <= expected + 15,
                    $"Class {defender} is at {level}, not {expected}, at step {step}."
                );
                // Added after the check, so the level seen at a step comes from the steps before
                // it alone.
                game.AddUnitExp(defender, exp);
            }
        }
    }

    [Fact]
    public void EveryMonsterHasItsLevelsAndGrowsWithThem()
    {
        var game = Start();
        string[] fiveLevels =
        [
            "armamon",
            "bat",
            "bomber",
            "cain",
            "hellhound",
            "orcRider",
            "orcRiderMntd",
            "skeleton",
            "sledge",
            "alphawolf",
            "werewolf",
            "zombie",
        ];
        string[] oneLevel = ["hellKnight", "hellKnightMntd", "flamezombie"];
        // The position in EnemyNames is the monster's number. The spider egg is let in by name,
        // whatever IsValidEnemy says of it.
        var kinds = Zarvok2.EnemyNames.Where((name, kind) => Utility.IsValidEnemy(kind) || name == "spideregg");

        foreach (string name in kinds)
        {
            // Kinds named in neither list have three levels, apart from tauren with four.
            int levels =
                fiveLevels.Contains(name) ? 5
                : oneLevel.Contains(name) ? 1
                : name == "tauren" ? 4
                : 3;
            for (int level = 1; level <= levels; level++)
            {
                var row = game.GetMonsterData(name, level);
                // Health must rise strictly, so a level that repeats the row below it fails. Level
                // 1 is held against level 0, which must therefore also give a row.
                Assert.True(row.health > game.GetMonsterData(name, level - 1).health, $"{name} {level}");
                Assert.True(
                    row is { gold: >= 1, walkspeed: > 0, attackspeed: > 0, classType: not AttackerClass.ACLASS_NONE },
                    $"{name} {level}"
                );
            }
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheLocaleChangesNothing(string locale)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var game = Start();
        game.SetStars(30);
        // Reads the balance again, refills the pools and draws a stock, so that parsing, searching
        // and printing all run under the culture in force. The loop is not stepped between the two
        // calls, because the stock changes with the game clock.
        string Outcome()
        {
            game._gameDataConst.Init();
            game.FillingItemPool();
            game.GenerateShopEquipment();
            var stats = game.m_equipmentDataList.SelectMany(item => item.buff.Append(item.price));
            return string.Join(
                '|',
                [
                    .. stats.Select(GameData.buffInfoDict[Buff.REGEN].Print),
                    game.FindSpecialEquipment("WITCHFINDER").name,
                    .. GeneratedData.Files().Select(file => file.Text),
                ]
            );
        }

        string invariant = Outcome();
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        // Without culture data on the machine the separator could still be a point, and the
        // comparison would then prove nothing.
        Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
        Assert.Equal(invariant, Outcome());
    }
}
