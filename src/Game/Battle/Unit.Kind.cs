namespace Zarvok2.Battle;

/// <summary>A fighter of either side.</summary>
public partial class Unit : Component
{
    public UnitId troopType;
}
