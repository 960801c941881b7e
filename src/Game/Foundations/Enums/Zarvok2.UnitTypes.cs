namespace Zarvok2;

public static partial class Zarvok2
{
    /// <summary>How a fighter moves and what it can reach: only shooters hit flyers.</summary>
    public enum UnitTypes
    {
        UNIT_LAND = 0,
        UNIT_AIR = 1,
        UNIT_SHOOTER = 2,
    }
}
