using System.Xml;

namespace Zarvok2.State;

// The monster table, and the record of the monsters that the profile has met.
public partial class GameData
{
    // Speed adds to a monster's worth only above this, in map pixels a second.
    private const int OrdinaryWalkSpeed = 30;

    private static readonly Dictionary<string, AttackerClass> m_classDict = new()
    {
        ["BEAST"] = AttackerClass.ACLASS_BEAST,
        ["GOLEM"] = AttackerClass.ACLASS_GOLEM,
        ["WARMONGER"] = AttackerClass.ACLASS_WARMONGER,
        ["WARLOCK"] = AttackerClass.ACLASS_WARLOCK,
        ["NATURA"] = AttackerClass.ACLASS_NATURA,
        ["SPECTRAL"] = AttackerClass.ACLASS_SPECTRAL,
        ["ARCANE"] = AttackerClass.ACLASS_ARCANE,
    };

    public List<MonsterData> _monsterData = [];
    public XmlDocument _enemyXML = null!;

    /// <summary>The monsters met, each as its data name followed by its level: "skeleton3".</summary>
    public List<string> hallOfKnowledgeMonsterDataAr = [];

    /// <summary>The Hall of Knowledge's entries that the player has yet to look at.</summary>
    public List<string> newUnlockedUnitHoK = [];

    /// <summary>The loot notices that the player has yet to see.</summary>
    public List<string> lootNotifAr = [];

    /// <summary>The real time of the last loot notice.</summary>
    public float lootTime;

    /// <summary>The gold, and the experience, that killing a monster with these stats is worth.</summary>
    public static float StatToGold(int hp, int dmg, float aspd, int mspd, int armor, int c1)
    {
        float worth = armor / 5f + (dmg * aspd / 25 + (hp / 100f + c1) + Math.Max(0, mspd - OrdinaryWalkSpeed) / 15f);
        return MathF.Round(worth, worth > 0 ? MidpointRounding.AwayFromZero : MidpointRounding.ToEven);
    }

    public void GetLocalEnemyData() => UpdateMonsterData(_gameDataConst.GetXML("Enemydata")!);

    public void UpdateMonsterData(string xmldata)
    {
        _enemyXML = XmlText.Parse(xmldata);
        _monsterData = [];
        var root = _enemyXML["enemies"] ?? throw new XmlException("The monster data has no <enemies> root.");
        foreach (var kind in root.Elements())
        foreach (var row in kind.Elements())
            _monsterData.Add(ReadMonster(kind.Attr("name"), row));
    }

    /// <summary>The first row of that data name and level; the all-default record when there is none.</summary>
    public MonsterData GetMonsterData(string name, int level)
    {
        foreach (var monster in _monsterData)
        {
            if (monster.level == level && monster.monsterName == name)
                return monster;
        }
        return default;
    }

    /// <summary>Records a sighting, and tells whether it is the profile's first of that kind and level.</summary>
    public bool UnlockEnemyInHok(string name, int level)
    {
        string key = level == 0 ? name : name + level;
        if (m_curSaveData is null || name == "spideregg" || hallOfKnowledgeMonsterDataAr.Contains(key))
            return false;

        newUnlockedUnitHoK.Add(key);
        hallOfKnowledgeMonsterDataAr.Add(key);
        m_curSaveData.HallOfKnowledgeHistory = [.. hallOfKnowledgeMonsterDataAr];
        return true;
    }

    public void AddEnemyUnlockLogMessage(string _name, int _level) =>
        _logManager.AddEvent($"{_name} level {_level} has been unlocked in Hall of Knowledge");

    private static MonsterData ReadMonster(string name, XmlNode row)
    {
        var monster = new MonsterData
        {
            monsterName = name,
            level = row.IntAttr("level"),
            health = row.IntAttr("health"),
            basedmg = row.IntAttr("basedmg"),
            walkspeed = row.IntAttr("walkspeed"),
            attackspeed = row.FloatAttr("attackspeed"),
            armor = row.IntAttr("armor"),
            cmdpoint = row.IntAttr("cmdpoint"),
            const1 = row.IntAttr("C1"),
            isFlying = row.IntAttr("fly", 0) == 1,
            classType = m_classDict.GetValueOrDefault(row.Attr("class")),
        };
        monster.gold = StatToGold(
            monster.health,
            monster.basedmg,
            monster.attackspeed,
            monster.walkspeed,
            monster.armor,
            monster.const1
        );
        monster.expgain = monster.gold;
        return monster;
    }
}
