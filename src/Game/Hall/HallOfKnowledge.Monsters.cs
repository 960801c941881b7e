/*
 * Shows one monster of the evil book as a model with its name, level, stats and skills.
 * ShowMonsterSpread lays out an empty page beside the table of contents, and LoadEnemy fills it:
 * it removes the old model, clears the page, builds the new model and only then takes over its key
 * and data. PutMonsterAway undoes this when the book closes. Known monsters are kept in the
 * profile as key and level in one string, such as bat3.
 */
namespace Zarvok2.Hall;

// The evil book's monster page.
public sealed partial class HallOfKnowledge
{
    public const int MAX_MONSTER_LEVEL = 5;
    private const int UsualMaxLevel = 3;

    /// <summary>The keys of the monsters in the book.</summary>
    public static readonly string[] enemyList = [.. Zarvok2.EnemyNames.Where((_, kind) => Utility.IsValidEnemy(kind))];

    /// <summary>The monsters that are shown without levels.</summary>
    public static readonly string[] BOSS_LIST =
    [
        "dragon",
        "iceGolem",
        "sandGolem",
        "golemCrystal",
        "alligator",
        "twoHeadDragon",
        "vorlGuardian",
        "boneAlligator",
        "kingBat",
        "wyvern",
        "zeppelin",
    ];

    /// <summary>
    /// Holds the exceptions to UsualMaxLevel: MaxLevelOf gives 5 for bat and 4 for tauren, but 3
    /// for a key that is missing here, bosses included.
    /// </summary>
    private static readonly Dictionary<string, int> unusualMonsterMaxLevel = new()
    {
        ["armamon"] = 5,
        ["bat"] = 5,
        ["bomber"] = 5,
        ["cain"] = 5,
        ["hellhound"] = 5,
        ["orcRider"] = 5,
        ["orcRiderMntd"] = 5,
        ["skeleton"] = 5,
        ["sledge"] = 5,
        ["alphawolf"] = 5,
        ["werewolf"] = 5,
        ["zombie"] = 5,
        ["tauren"] = 4,
        ["hellKnight"] = 1,
        ["hellKnightMntd"] = 1,
        ["necroskeleton"] = 1,
        ["flamezombie"] = 1,
    };

    /// <summary>The flyers' heights above their parent and their tilts in degrees, by display name.</summary>
    private static readonly Dictionary<string, (float Height, float Tilt)> Hovering = new()
    {
        ["CRAAG"] = (0.87f, 0),
        ["GARGOYLE"] = (0.95f, 0),
        ["INSECTOID"] = (0.67f, 0),
        ["VORL FLIES"] = (0.43f, 16.4f),
        ["TWIN DRACO"] = (-0.29f, 0),
        ["ZOR CRAAG"] = (0.8f, 0),
        ["ORC ZEPPELIN"] = (0.5f, 0),
        ["FROST WYVERN"] = (0.7f, 20),
    };

    /// <summary>A designer's switch. It rewrites the profile's lists of known monsters.</summary>
    public bool unlockAll;

    /// <summary>The root of the monster page.</summary>
    public SceneObject enemyInfo = null!;
    public SceneObject enemyModels = null!;
    public SceneObject parent_Land_Enemy = null!;
    public SceneObject parent_flying_Enemy = null!;
    public SceneObject modelPool = null!;

    /// <summary>The badge behind the level number.</summary>
    public SceneObject monsterLevelObj = null!;
    public MonsterTableOfContent monsterTableOfContent = null!;
    public HallOfKnowledgeStatusInfo enemyStatusInfo = null!;

    /// <summary>
    /// Empty while no monster has been chosen. It is set only once a model exists, so a load
    /// without a template keeps the earlier key.
    /// </summary>
    public string displayedMonsterId = "";
    public SceneObject? enemyBody;
    public MonsterData enemyData;

    /// <summary>
    /// Found by its path at the first use and then kept. Renaming or moving an object along that
    /// path breaks the lookup.
    /// </summary>
    private MeshRenderer QuestionMark =>
        field ??= enemyInfo.FindChild("Right Page/Status Info/Stats/Question Mark")!.Require<MeshRenderer>();

    /// <summary>A monster's highest level in the book.</summary>
    public static int MaxLevelOf(string key) => unusualMonsterMaxLevel.GetValueOrDefault(key, UsualMaxLevel);

    public static string GetDisplayName(string unitName) => Utility.GetDisplayName(unitName);

    /// <summary>Shows a monster at a level, known or not. An empty key keeps the monster that is on the page.</summary>
    public void LoadEnemy(string enemyId, int level)
    {
        // Comes first, so the old model is gone even when there is no key or no template.
        DestroyModel();
        string key = enemyId == "" ? displayedMonsterId : enemyId;
        if (key == "")
            return;
        Lesson?.OnTutorialEvent("hok_view_monster", key);
        // Levels start at 1. No upper limit is applied here, so keeping to MaxLevelOf is left to
        // the caller.
        level = Math.Max(level, 1);
        // Puts the question mark up, and a successful load takes it down again below. If the
        // template is missing, the page therefore stays blank with the mark showing.
        ClearMonsterPage();
        monsterLevelObj.Require<Sprite>().Enabled = true;
        enemyStatusInfo.rightUnitObject = enemyBody = loadMonsterObject(key, level);
        if (enemyBody is null)
            return;

        displayedMonsterId = key;
        enemyData = m_gamedata.GetMonsterData(key, level);
        QuestionMark.Enabled = false;
        ShowLevels(key, level);
        enemyStatusInfo.SetAvatar("avatar_" + key, level);
        enemyStatusInfo.SetEnemyData(enemyData);
        enemyStatusInfo.SetName(GetDisplayName(key) is { Length: > 0 } name ? name : Utility.UppercaseFirst(key));
        AdjustYPos(key, enemyBody);
        SetSkillsIcon(key);
    }

    /// <summary>
    /// Called by Veil during the fades, when there may be no monster on the page; it then does
    /// nothing.
    /// </summary>
    public void SetEnemyUnitAlpha(float alpha)
    {
        if (enemyBody.Exists())
            Utility.SetMeshColor(enemyBody, Color.White.WithAlpha(alpha));
    }

    private static void SetLevel(SceneObject enemyUnit, int value)
    {
        enemyUnit.Require<EnemyTextureHandler>().SetEnemyTexture(value);
        enemyUnit.Require<UnitPrefabController>().SetEnemyHoKScale(value);
    }

    /// <summary>
    /// Flyers are looked up by display name and not by key, so a changed name loses its entry in
    /// Hovering. A monster without one gets the default of zero for both values and stays at its
    /// parent's height without a tilt. VORL FLIES are raised by 0.43 and tilted by 16.4 degrees.
    /// </summary>
    private static void AdjustYPos(string enemyId, SceneObject enemyBody)
    {
        var (height, tilt) = Hovering.GetValueOrDefault(Utility.UppercaseFirst(GetDisplayName(enemyId)));
        enemyBody.LocalPosition = new(0, height, 0);
        enemyBody.EulerAngles = Turntable.FacingReader with { X = tilt };
    }

    /// <summary>
    /// Returns null and logs a fault if there is no template, which makes LoadEnemy stop. The type
    /// of the model's Unit decides between the parents for flyers and for land monsters, and the
    /// model takes over the layer of that parent.
    /// </summary>
    private SceneObject? loadMonsterObject(string name, int level)
    {
        if (!Assets.Has<SceneObject>($"Prefab/Monsters/{name}"))
        {
            Log.Fault($"The monster {name} has no template.");
            return null;
        }
        var model = Utility.InstantiateMonster(name, null);
        SetLevel(model, level);
        model.Require<UnitPrefabController>().PoseForHallOfKnowledge();
        var parent = model.Require<Unit>() is AttackerFlying ? parent_flying_Enemy : parent_Land_Enemy;
        model.SetParent(parent);
        return model.At(Vector3.Zero).OnLayer(parent.Layer);
    }

    private void ShowLevels(string key, int level)
    {
        bool isBoss = BOSS_LIST.Contains(key);
        // For a boss the highest level is 0, which leaves the range below empty, so no unlocked
        // level is set.
        int highest = isBoss ? 0 : MaxLevelOf(key);
        monsterLevelObj.Require<Sprite>().Swap(isBoss ? "BOSS_star" : "hok_levelBg");
        enemyStatusInfo.SetCurrentLevel(isBoss ? 0 : level);
        enemyStatusInfo.SetMaxLevel(highest);
        // Keeps the last known level and ignores gaps: with bat1 and bat4 on the list the result
        // is 4. It is 0 if none is known.
        int known = Enumerable
            .Range(1, highest)
            .LastOrDefault(l => m_gamedata.hallOfKnowledgeMonsterDataAr.Contains(key + l));
        if (known > 0)
            enemyStatusInfo.SetMaxUnlockedLevel(known);
    }

    private void ShowMonsterSpread()
    {
        heroModels.Active = false;
        enemyModels.Active = enemyInfo.Active = true;
        monsterTableOfContent.Show(true);
        enemyInfo.ShowMeshes(true);
        transitionPage.ShowMeshes(true);
        (isTurningPageAnimation, rotatePentagram) = (false, true);
        // No monster is chosen yet, so the page starts with the question mark and without a name
        // or a level badge.
        ClearMonsterPage();
        monsterLevelObj.Require<Sprite>().Enabled = false;
        enemyStatusInfo.SetMaxLevel(0);
    }

    /// <summary>
    /// Leaves the model and displayedMonsterId alone; those are cleared by DestroyModel and
    /// PutMonsterAway.
    /// </summary>
    private void ClearMonsterPage()
    {
        QuestionMark.Enabled = true;
        activeSkillIconSlot?.Active = false;
        enemyStatusInfo.Reset();
        enemyStatusInfo.SetName("");
        enemyStatusInfo.SetCurrentLevel(0);
    }

    private void PutMonsterAway()
    {
        rotatePentagram = false;
        // Forgotten so that LoadEnemy with an empty key finds nothing to reload once the book is
        // opened again.
        displayedMonsterId = "";
        enemyStatusInfo.Reset();
        DestroyModel();
        enemyModels.Active = false;
    }

    private void DestroyModel()
    {
        // Hidden as well, or it would be drawn together with its successor for one frame.
        enemyBody?.Hidden().Destroy();
        // Dropped at once, so that the fades and the pentagram no longer act on the old model.
        enemyBody = null;
    }

    private void UnlockAllMonsters()
    {
        // Lists at least three levels for each key, even where MaxLevelOf gives 1: hellKnight gets
        // 1 to 3 and tauren 1 to 4. ShowLevels looks no further than a monster's maximum, so the
        // surplus does not show there.
        var keys = enemyList.SelectMany(
            key => Enumerable.Range(1, Math.Max(UsualMaxLevel, MaxLevelOf(key))),
            (key, level) => key + level
        );
        // The two lists are built separately, so removing a mark from the second leaves the known
        // monsters as they are.
        m_gamedata.hallOfKnowledgeMonsterDataAr = [.. keys];
        m_gamedata.newUnlockedUnitHoK = [.. keys];
    }
}
