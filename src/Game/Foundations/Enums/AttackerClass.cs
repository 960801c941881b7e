namespace Zarvok2;

/// <summary>A monster's class, which selects its badge and the defenders' bonus against it.</summary>
public enum AttackerClass
{
    ACLASS_NONE = 0,
    ACLASS_BEAST = 1,
    ACLASS_GOLEM = 2,
    ACLASS_WARMONGER = 3,
    ACLASS_WARLOCK = 4,
    ACLASS_NATURA = 5,
    ACLASS_SPECTRAL = 6,
    ACLASS_ARCANE = 7,
}
