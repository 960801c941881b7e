namespace Zarvok2.Battle;

// The enemy roster, which is also the monsters' pool, and the warning about the monster nearest the gate.
public partial class BattleLogic
{
    /// <summary>World units from the gate within which a monster is warned about.</summary>
    private const float WarningDistance = 7;
    private const float SecondsBeforeWarnings = 1;

    private static readonly Vector3 FarAboveTheField = new(0, 1000, 0);

    /// <summary>Kinds too big or too scripted to need pointing out.</summary>
    private static readonly HashSet<UnitId> ignoredEnemies =
    [
        UnitId.TR_TWINDRAGON_SOLO,
        UnitId.TR_TWINDRAGON_JOINED,
        UnitId.TR_DRAGON,
        UnitId.TR_WYVERN,
        UnitId.TR_ROCKGOLEM,
        UnitId.TR_GOLEMSAND,
        UnitId.TR_GOLEMICE,
        UnitId.TR_ROCKGOLEM_CRYSTAL,
        UnitId.TR_BONEALLIGATOR,
        UnitId.TR_ALLIGATOR,
        UnitId.TR_ORCZEPPELIN,
        UnitId.TR_VORLGUARDIAN,
        UnitId.TR_VORLGUARDIAN_DIE,
        UnitId.TR_VORLGUARDIAN_METEOR,
        UnitId.TR_VORLGUARDIAN_LANDINGMETEOR,
    ];

    public WarningSignalOnScreen m_warningSignalOnSc = null!;
    public WarningSignalOffScreen m_warningSignalOffSc = null!;

    /// <summary>Every monster made in this battle, on the field or waiting for reuse.</summary>
    public List<Unit> m_enemies = [];

    private Unit? m_dangerousEnemy;

    public List<Unit> GetEnemies() => m_enemies;

    public bool AliveEnemyExist() => m_enemies.Exists(static enemy => enemy.health >= 1);

    /// <summary>A monster of a kind, reused if one is free. The caller initialises and starts it.</summary>
    public SceneObject InstantiateEnemy(UnitId enemyPrefabIndex, Vector3? pos = null)
    {
        var monster = FreeMonster(enemyPrefabIndex) ?? CreateMonster(enemyPrefabIndex, pos ?? FarAboveTheField);
        monster.SetState(Unit.UnitEvent.IDLE);
        return monster.Owner;
    }

    public void RemoveWarning(Unit attacker)
    {
        if (attacker == m_dangerousEnemy)
            DropWarning();
    }

    public void ShowEnemyNotification()
    {
        if (!m_dangerousEnemy.Exists())
            return;
        m_warningSignalOnSc.Owner.Active = true;
        m_warningSignalOnSc.Call(m_dangerousEnemy);
    }

    public void HideEnemyNotification() => m_warningSignalOnSc.Owner.Active = false;

    private Unit? FreeMonster(UnitId kind)
    {
        foreach (var enemy in m_enemies)
        {
            if (enemy.Exists() && !enemy.m_active && enemy.troopType == kind)
                return enemy;
        }
        return null;
    }

    private Unit CreateMonster(UnitId kind, Vector3 position)
    {
        var body = Utility.InstantiateMonster(Zarvok2.EnemyNames[(int)kind], null);
        body.Position = position;
        body.Rotation = Quaternion.Identity;
        var monster = body.Require<Unit>();
        monster.troopType = kind;
        m_enemies.Add(monster);
        return monster;
    }

    private void ClearRoster()
    {
        // The pooled ones too: off the roster, nothing would ever reuse or remove them.
        foreach (var enemy in m_enemies)
            enemy.Owner.Destroy();
        m_enemies.Clear();
    }

    private void DropWarning()
    {
        HideEnemyNotification();
        m_dangerousEnemy = null;
    }

    private void StepWarning()
    {
        if (m_dangerousEnemy is not null && (m_dangerousEnemy.IsFighting() || !m_dangerousEnemy.IsAlive()))
            DropWarning();
        if (fsm.StateElapsed <= SecondsBeforeWarnings)
            return;
        if (NearestThreat() is { } threat && threat != m_dangerousEnemy)
        {
            m_dangerousEnemy = threat;
            ShowEnemyNotification();
        }
    }

    private Unit? NearestThreat()
    {
        Unit? nearest = null;
        float least = WarningDistance;
        foreach (var enemy in m_enemies)
        {
            if (!enemy.IsAlive() || enemy.IsFighting() || !enemy.CheckAttackableSpecialState())
                continue;
            if (ignoredEnemies.Contains(enemy.troopType))
                continue;
            float distance = enemy.GetNodeDistanceToLast();
            if (distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }
}
