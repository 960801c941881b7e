namespace Zarvok2;

/// <summary>How a battle ended. Saves hold these names.</summary>
public enum BattleResult
{
    WIN = 0,
    LOSE = 1,
    ABANDON = 2,
}
