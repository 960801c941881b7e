/*
 * Checks how monsters are found by name, how they get their looks, and what killing them is worth.
 * The first two tests use the built-in names and registered models. The other two load a small
 * table of kinds through WithTable, with rows written by Kind. Prices follow from those rows, so
 * changing the fixed attributes in Kind may change the expected gold.
 */
namespace Zarvok2.Tests;

public class MonsterLookupTests
{
    [Fact]
    public void MapsSpawnByNameEveryKindButTheScriptedForms()
    {
        // A name should lead back to its own index. Those that don't are the kinds that a map
        // can't spawn by name.
        var unspawnable = Zarvok2.EnemyNames.Index().Where(kind => Utility.lookupTroop(kind.Item) != kind.Index);

        Assert.Equal([35, 36, 45, 48], unspawnable.Select(kind => kind.Index));
        // Runs from -1 to 53, one step past the valid numbers at both ends. The four kinds from
        // above are among the invalid ones.
        Assert.Equal(
            [-1, 20, 35, 36, 37, 44, 45, 48, 53],
            Enumerable.Range(-1, 55).Where(kind => !Utility.IsValidEnemy(kind))
        );
        // Names are case-sensitive. An unknown one gives 0, which is also a valid kind, so only
        // the journal entry tells that the lookup failed.
        Assert.Equal((1, 0), (Utility.lookupTroop("skeletonx"), Utility.lookupTroop("Zombie")));
        Assert.True(Journal.Mentions("CANNOT FOUND UNIT ID IN UTILITY Zombie"));
        Assert.Equal(("ZOR WARG", ""), (Utility.GetDisplayName("hellKnightMntd"), Utility.GetDisplayName("goblin")));
    }

    [Fact]
    public void KindsAndLevelsThatShareAModelEachShowTheirOwnMaterial()
    {
        Assets.Register("Monsters/FBX/skeleton", () => new SceneObject("skeleton").With(new MeshRenderer()));
        foreach (string name in (string[])["skeletonMatLv1", "skeletonMatLv2", "necroskeletonMatLv1"])
            Assets.Register($"Monsters/Materials/{name}", () => new Material(Shading.Lit) { Name = name });

        // The three cards are loaded before any material is checked. If they shared one material
        // through their common model, the last load would have changed the earlier cards too.
        SceneObject[] cards =
        [
            Utility.LoadEnemyModel("skeleton", 1, null),
            Utility.LoadEnemyModel("skeleton", 2, null),
            Utility.LoadEnemyModel("necroskeleton", 1, null),
        ];

        Assert.Equal(
            ["skeletonMatLv1", "skeletonMatLv2", "necroskeletonMatLv1"],
            cards.Select(card => card.Require<MeshRenderer>().Material.Name)
        );
    }

    [Fact]
    public void TheTableGivesTheFirstMatchingRowAndPricesItsKill()
    {
        var game = WithTable(
            Kind("bat", health: 250, extra: """fly="1" class="BEAST" """),
            Kind("bat", health: 9),
            Kind("cain", health: 150)
        );

        // Two rows match bat at level 1, and the first wins: health 250, not 9.
        var bat = game.GetMonsterData("bat", 1);
        Assert.Equal(
            (250, 1.5f, 3f, 3f, true, AttackerClass.ACLASS_BEAST),
            (bat.health, bat.attackspeed, bat.gold, bat.expgain, bat.isFlying, bat.classType)
        );
        // This row says "Beast", the bat's "BEAST"; only the capitals are recognised.
        Assert.Equal(AttackerClass.ACLASS_NONE, game.GetMonsterData("cain", 1).classType);
        Assert.Equal(default, game.GetMonsterData("bat", 99));
        Assert.Equal(19, GameData.StatToGold(1000, 20, 1.5f, 40, 10, 5));
    }

    [Fact]
    public void LootCountsWhatSplitsAndWhatIsCarried()
    {
        // The small slime is missing from the wave but needed in the table, because the medium
        // ones split into it.
        var game = WithTable(
            Kind("mediumslime", 1000),
            Kind("smallslime", 100),
            Kind("zeppelin", 10_000),
            Kind("cain", 100_000)
        );
        game.activeMapDifficulty = 0;
        var wave = XmlText.Parse(
            """
            <Difficulty>
              <Spawn type="mediumslime" level="1" count="2"/>
              <Spawn type="zeppelin" level="1"><Drop creatures="cain,cain" levels="1,1"/></Spawn>
            </Difficulty>
            """
        );

        Utility.MaxLoot(wave.DocumentElement!, out float gold, out float exp);

        // Kills here pay a hundredth of the health. Two medium slimes give 20, the four small ones
        // from each give 8, the zeppelin counts three times for 300, and the two cains that it
        // drops give 2000: 2328 in all.
        Assert.Equal(2 * 10 + 8 * 1 + 3 * 100 + 2 * 1000, gold);
        Assert.Equal(gold, exp);
    }

    private static GameData WithTable(params string[] kinds)
    {
        var game = Scenes.Spawn("GameData").Add(new GameData());
        game.UpdateMonsterData($"<enemies>{string.Concat(kinds)}</enemies>");
        return game;
    }

    /// <summary>
    /// The class is part of the default for extra, since XML allows an attribute only once per
    /// element. A caller with its own extra must name the class there or go without.
    /// </summary>
    private static string Kind(string name, int health, string extra = """class="Beast" """) =>
        $"""<kind name="{name}"><row level="1" health="{health}" basedmg="0" walkspeed="30" attackspeed="1.5" armor="0" cmdpoint="1" C1="0" {extra}/></kind>""";
}
