namespace Zarvok2;

public static partial class Zarvok2
{
    // One row to a monster kind, in the order of UnitId.
    private static readonly (string Name, string Icon, string DisplayName)[] MonsterKinds =
    [
        ("skeleton", "avatar_skeleton", "SKELETON WARRIOR"),
        ("necroskeleton", "avatar_skeleton", "NECRO WARRIOR"),
        ("zombie", "avatar_zombie", "ROTTERS"),
        ("hellhound", "avatar_hellhound", "VORL HOUND"),
        ("grook", "avatar_grook", "GROOK"),
        ("cain", "avatar_cain", "CAIN"),
        ("bomber", "avatar_bomber", "UROOG BOOM!"),
        ("golem", "avatar_golem", "ROCK GOLEM"),
        ("bat", "avatar_bat", "CRAAG"),
        ("armamon", "avatar_armamon", "ARMAMON"),
        ("bigslime", "avatar_bigslime", "SLIME BIG"),
        ("mediumslime", "avatar_mediumslime", "SLIME MEDIUM"),
        ("smallslime", "avatar_smallslime", "SLIME DROP"),
        ("gargoyle", "avatar_gargoyle", "GARGOYLE"),
        ("tauren", "avatar_tauren", "TAUREN"),
        ("hellKnightMntd", "avatar_hellKnightMntd", "ZOR WARG"),
        ("hellKnight", "avatar_hellKnight", "WARG KNIGHT"),
        ("mummy", "avatar_mummy", "MUMMY"),
        ("shade", "avatar_shade", "VORL SHIFTER"),
        ("spider", "avatar_spider", "VORL CRAWLER"),
        ("spideregg", "avatar_unknown", "CRAWLEGG"),
        ("spiderling", "avatar_spiderling", "HATHCLING"),
        ("orcRiderMntd", "avatar_orcRiderMntd", "ZOR CRAAG"),
        ("orcRider", "avatar_orcRider", "CRAAG MASTER"),
        ("necromancer", "avatar_necromancer", "NECROMONGER"),
        ("sandGolem", "avatar_sandGolem", "SAND GOLEM"),
        ("dragon", "avatar_dragon", "AZUUL DRACO"),
        ("werewolf", "avatar_werewolf", "LYCANTHROPE"),
        ("sledge", "avatar_sledge", "SLEDGE WARRIOR"),
        ("hellfury", "avatar_hellfury", "HELL PRINCE"),
        ("insect", "avatar_insect", "INSECTOID"),
        ("alligator", "avatar_alligator", "VORL GATOR"),
        ("iceGolem", "avatar_iceGolem", "FREEZE GOLEM"),
        ("rocky", "avatar_rocky", "ROCK ELEMENTAL"),
        ("twoHeadDragon", "avatar_twoHeadDragon", "TWIN DRACO"),
        ("twoHeadDragonSeparated", "avatar_unknown", "TWIN DRACO"),
        ("twoHeadDragonSeparated", "avatar_unknown", "TWIN DRACO"),
        ("twDragonSolo", "avatar_unknown", "TWIN DRACO"),
        ("executioner", "avatar_executioner", "LYNCHER"),
        ("alphawolf", "avatar_alphawolf", "ALPHA LYCAN"),
        ("fly", "avatar_fly", "VORL FLIES"),
        ("treant", "avatar_treant", "TREE ELEMENTAL"),
        ("vorlGuardian", "avatar_vorlGuardian", "VORL GUARDIAN"),
        ("boneAlligator", "avatar_boneAlligator", "REANIMATED GATOR"),
        ("vorlGuardianMeteor", "avatar_vorlGuardian", "VORL GUARDIAN"),
        ("vorlGuardianDie", "avatar_vorlGuardian", "VORL GUARDIAN"),
        ("kingBat", "avatar_kingBat", "UHTRACRAAG"),
        ("golemCrystal", "avatar_golemCrystal", "CRYSTAL GOLEM"),
        ("vorlGuardianLandingMeteor", "avatar_vorlGuardian", "VORL GUARDIAN"),
        ("wyvern", "avatar_twoHeadDragon", "FROST WYVERN"),
        ("lavademon", "avatar_lavademon", "LAVA DEMON"),
        ("zeppelin", "avatar_orcRiderMntd", "ORC ZEPPELIN"),
        ("flamezombie", "avatar_flamezombie", "HELLFLAME"),
    ];

    /// <summary>By <see cref="UnitId"/>: the key of a kind's stats, template, model and monster-book entry.</summary>
    public static readonly string[] EnemyNames = Array.ConvertAll(MonsterKinds, kind => kind.Name);

    /// <summary>By <see cref="UnitId"/>: the sprite name of a kind's portrait.</summary>
    public static readonly string[] AttackerIcon = Array.ConvertAll(MonsterKinds, kind => kind.Icon);

    /// <summary>By <see cref="UnitId"/>: the name that the player reads.</summary>
    public static readonly string[] EnemyDisplayNames = Array.ConvertAll(MonsterKinds, kind => kind.DisplayName);

    /// <summary>The sprite name of each monster class's badge.</summary>
    public static readonly Dictionary<AttackerClass, string> ClassSprites = new()
    {
        [AttackerClass.ACLASS_BEAST] = "type_beast",
        [AttackerClass.ACLASS_GOLEM] = "type_golem",
        [AttackerClass.ACLASS_WARMONGER] = "type_warmonger",
        [AttackerClass.ACLASS_WARLOCK] = "type_warlock",
        [AttackerClass.ACLASS_NATURA] = "type_natura",
        [AttackerClass.ACLASS_SPECTRAL] = "type_spectral",
        [AttackerClass.ACLASS_ARCANE] = "type_arcane",
    };

    /// <summary>How the new-enemy notice poses each kind. The bosses' secondary forms have no entry.</summary>
    public static readonly List<mSettings> ModelSettings =
    [
        new(UnitId.TR_ALLIGATOR, 0.05f),
        new(UnitId.TR_ALPHAWOLF, 0.06f),
        new(UnitId.TR_ARMAMON, 0.16f),
        new(UnitId.TR_BAT, 0.1f),
        new(UnitId.TR_BIGSLIME, 0.1f),
        new(UnitId.TR_GOBLINBOMBER, 0.05f),
        new(UnitId.TR_BONEALLIGATOR, 0.05f),
        new(UnitId.TR_CAIN, 0.12f),
        new(UnitId.TR_DRAGON, 0.08f, notif_yofs: -0.5f),
        new(UnitId.TR_EXECUTIONER, 0.1f),
        new(UnitId.TR_FLY, 0.08f, notif_xrot: 8),
        new(UnitId.TR_GARGOYLE, 0.14f),
        new(UnitId.TR_ROCKGOLEM, 0.12f),
        new(UnitId.TR_ROCKGOLEM_CRYSTAL, 0.12f),
        new(UnitId.TR_GROOK, 0.12f),
        new(UnitId.TR_HELLFURY, 0.12f),
        new(UnitId.TR_HELLHOUND, 0.05f),
        new(UnitId.TR_HELLKNIGHT, 0.12f, notif_yofs: -0.12f),
        new(UnitId.TR_HELLKNIGHT_MNTD, 0.12f),
        new(UnitId.TR_GOLEMICE, 0.11f),
        new(UnitId.TR_INSECT, 0.05f),
        new(UnitId.TR_KINGBAT, 0.12f),
        new(UnitId.TR_LAVADEMON, 0.3f),
        new(UnitId.TR_MEDIUMSLIME, 0.12f),
        new(UnitId.TR_MUMMY, 0.12f),
        new(UnitId.TR_NECROMANCER, 0.12f, notif_yrot: 114),
        new(UnitId.TR_SKELETONX, 0.05f),
        new(UnitId.TR_ORCRIDER, 0.15f, notif_yofs: -0.31f),
        new(UnitId.TR_ORCRIDER_MNTD, 0.15f),
        new(UnitId.TR_VORLGUARDIAN, 0.45f),
        new(UnitId.TR_ROCKY, 0.2f, notif_yofs: 0.31f),
        new(UnitId.TR_GOLEMSAND, 0.1f),
        new(UnitId.TR_SHADE, 0.1f),
        new(UnitId.TR_SKELETON, 0.05f),
        new(UnitId.TR_SLEDGE, 0.12f),
        new(UnitId.TR_SMALLSLIME, 0.12f),
        new(UnitId.TR_SPIDER, 0.06f),
        new(UnitId.TR_SPIDEREGG, 0.4f),
        new(UnitId.TR_SPIDERLING, 0.075f),
        new(UnitId.TR_TAUREN, 0.12f),
        new(UnitId.TR_TREANT, 0.12f),
        new(UnitId.TR_TWINDRAGON_JOINED, 0.08f),
        new(UnitId.TR_WEREWOLF, 0.05f, notif_yrot: 200.7f),
        new(UnitId.TR_WYVERN, 0.3f),
        new(UnitId.TR_ORCZEPPELIN, 0.09f),
        new(UnitId.TR_ZOMBIE, 0.12f),
        new(UnitId.TR_FLAMEZOMBIE, 0.14f),
    ];
}
