namespace Zarvok2;

/// <summary>The numbers of one monster kind at one level. A failed lookup gives the all-default record.</summary>
public struct MonsterData
{
    public string monsterName;
    public int level;
    public int health;
    public int armor;
    public int basedmg;

    /// <summary>Map pixels a second.</summary>
    public int walkspeed;

    /// <summary>The speed factor of the attack animation.</summary>
    public float attackspeed;

    // What a kill is worth.
    public int cmdpoint;
    public float expgain;
    public float gold;

    // Each kind gives these two its own meaning.
    public int const1;
    public float const2;

    public AttackerClass classType;
    public bool isFlying;
}
