/*
 * Turns monster names from map data into unit ids, display names, scene objects and loot totals. A
 * name's position in Zarvok2.EnemyNames serves as its UnitId value and as its index into the
 * display names, so those orders must agree. Fighters and display models are both instantiated
 * from templates that MonsterTemplate keeps in one static cache until ResetMonsterPrefabCache
 * empties it. MaxLoot has KillsOf expand each spawn entry into the kills it leads to, then adds up
 * gold and experience from GameData.
 */
using System.Xml;

namespace Zarvok2;

public static partial class Utility
{
    /// <summary>
    /// Keyed by the full asset path, so a monster's fighting prefab and its display model are
    /// separate entries.
    /// </summary>
    private static readonly Dictionary<string, SceneObject> monsterPrefabCache = [];

    /// <summary>The kinds that wear another kind's materials, by data name.</summary>
    public static readonly Dictionary<string, string> materialMapping = new()
    {
        ["spiderling"] = "spider",
        ["orcRider"] = "orcRiderMntd",
    };

    /// <summary>The kinds whose display model is not named after them, by data name.</summary>
    public static readonly Dictionary<string, string> FBXMapping = new()
    {
        ["orcRider"] = "orc_walker",
        ["orcRiderMntd"] = "orc_rider",
        ["cain"] = "redbeast",
        ["bomber"] = "goblin",
        ["alphawolf"] = "alpha_wolf",
        ["boneAlligator"] = "bone_alligator",
        ["hellfury"] = "doom",
        ["dragon"] = "dragon_uipose",
        ["spiderling"] = "spiderling_uipose",
        ["executioner"] = "executioner_quellix",
        ["iceGolem"] = "golem_ice",
        ["golemCrystal"] = "golem_kristal",
        ["sandGolem"] = "golem_sand",
        ["hellKnight"] = "hellknight_alone",
        ["hellKnightMntd"] = "hellknight_mounted",
        ["kingBat"] = "kingbat",
        ["lavademon"] = "lavaball",
        ["smallslime"] = "slime1",
        ["mediumslime"] = "slime2",
        ["bigslime"] = "slime3",
        ["twoHeadDragon"] = "twohead_dragon",
        ["necroskeleton"] = "skeleton",
    };

    /// <summary>The <see cref="UnitId"/> that a map spawns under this name. An unknown name is logged and gives a skeleton.</summary>
    public static int lookupTroop(string type)
    {
        // A name missing from the table gives -1, which fails the range test below. The three
        // excluded kinds do have a place in the table but end in the same error.
        var kind = type == "skeletonx" ? UnitId.TR_SKELETONX : (UnitId)Array.IndexOf(Zarvok2.EnemyNames, type);
        if (
            kind
            is >= 0
                and not (
                    UnitId.TR_TWINDRAGON_SEPARATING_L
                    or UnitId.TR_VORLGUARDIAN_DIE
                    or UnitId.TR_VORLGUARDIAN_LANDINGMETEOR
                )
        )
            return (int)kind;

        // The fallback is a valid id, so a caller can't tell it from a real skeleton; only the log
        // shows the difference.
        Log.Error("CANNOT FOUND UNIT ID IN UTILITY " + type);
        return (int)UnitId.TR_SKELETON;
    }

    /// <summary>
    /// Unlike lookupTroop, an unknown name gives an empty string and logs nothing.
    /// </summary>
    public static string GetDisplayName(string unitName) =>
        Array.IndexOf(Zarvok2.EnemyNames, unitName) is >= 0 and var kind ? Zarvok2.EnemyDisplayNames[kind] : "";

    /// <summary>Whether a kind is a monster in its own right, and not an egg or a passing form of a boss.</summary>
    public static bool IsValidEnemy(int idx) =>
        (UnitId)idx
            is >= UnitId.TR_ATTACKER
                and < UnitId.TR_TOTAL_ATTACKER
                and not (
                    UnitId.TR_SPIDEREGG
                    or UnitId.TR_TWINDRAGON_SEPARATING_L
                    or UnitId.TR_TWINDRAGON_SEPARATING_R
                    or UnitId.TR_TWINDRAGON_SOLO
                    or UnitId.TR_VORLGUARDIAN_METEOR
                    or UnitId.TR_VORLGUARDIAN_DIE
                    or UnitId.TR_VORLGUARDIAN_LANDINGMETEOR
                );

    /// <summary>A new monster that can fight.</summary>
    public static SceneObject InstantiateMonster(string name, SceneObject? parent) =>
        MonsterTemplate($"Prefab/Monsters/{name}").Instantiate(parent);

    /// <summary>A new model of a monster for display, in the colours of its level.</summary>
    public static SceneObject LoadEnemyModel(string name, int level, SceneObject? parent)
    {
        var model = MonsterTemplate($"Monsters/FBX/{FBXMapping.GetValueOrDefault(name, name)}").Instantiate(parent);
        // Model and material are mapped separately: an orcRider of level 2 gets the model
        // orc_walker but the material orcRiderMntdMatLv2.
        string materialKey = $"Monsters/Materials/{materialMapping.GetValueOrDefault(name, name)}MatLv{level}";
        // Without a material the model is still returned, with the one its template came with.
        if (Assets.Load<Material>(materialKey) is { } material)
            model.GetInChildren<MeshRenderer>()?.Material = material;
        else
            Log.Fault($"No material is named {materialKey}.");
        return model;
    }

    public static void ResetMonsterPrefabCache() => monsterPrefabCache.Clear();

    /// <summary>What killing everything in a difficulty's spawn list yields, at the active difficulty.</summary>
    public static void MaxLoot(XmlNode diffNode, out float totalGold, out float totalExp)
    {
        (totalGold, totalExp) = (0, 0);
        int count = 0;
        foreach (var spawn in diffNode.Elements("Spawn"))
        {
            // An entry without a count takes over the previous entry's: 5, none, 3 reads as 5, 5,
            // 3. Before any count is given it is 0.
            count = spawn.IntAttr("count", count);
            foreach (var (name, level, kills) in KillsOf(spawn, count))
            {
                // Only for the sake of its complaint about an unknown name.
                lookupTroop(name);
                totalGold += GameData.Instance.CurrentGoldGain(name, level) * kills;
                totalExp += GameData.Instance.CurrentExpGain(name, level) * kills;
            }
        }
    }

    private static IEnumerable<(string Name, int Level, int Kills)> KillsOf(XmlNode spawn, int count)
    {
        string type = spawn.Attr("type", "");
        int level = spawn.IntAttr("level", 0);
        // Nothing here recurses, so each case lists its whole chain. Two bigslimes yield 8
        // mediumslimes and 32 smallslimes, the 16 being 4 times 4. A zeppelin's passengers come
        // from its child elements and are not multiplied by the count.
        IEnumerable<(string, int, int)> released = type switch
        {
            "bigslime" => [("mediumslime", level, 4 * count), ("smallslime", level, 16 * count)],
            "mediumslime" => [("smallslime", level, 4 * count)],
            "orcRiderMntd" => [("orcRider", level, count)],
            "hellKnightMntd" => [("hellKnight", level, count)],
            "zeppelin" => spawn.Elements().SelectMany(drop => PassengersOf(drop).Append((type, level, 1))),
            _ => [],
        };
        return released.Prepend((type, level, count));
    }

    private static IEnumerable<(string, int, int)> PassengersOf(XmlNode drop)
    {
        // Levels pair with creatures by position, so a list shorter than the creatures throws;
        // surplus levels are ignored.
        string[] levels = drop.Attr("levels").Split(',');
        return drop.Attr("creatures")
            .Split(',', StringSplitOptions.TrimEntries)
            .Select((name, i) => (name, XmlConvert.ToInt32(levels[i]), 1));
    }

    private static SceneObject MonsterTemplate(string key)
    {
        // The entry is stored only once the load has returned, so a load that throws leaves no
        // entry behind.
        if (!monsterPrefabCache.TryGetValue(key, out var template))
            monsterPrefabCache[key] = template = Assets.Require<SceneObject>(key);
        // This is the shared template itself: instantiate it, since a change to it would show in
        // later copies.
        return template;
    }
}
