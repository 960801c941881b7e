namespace Zarvok2.Workbench;

/// <summary>A purchase: a new tower on an empty spot, or the next level of the tower that stands there.</summary>
public sealed record Order(Guild Spot, GuildTypes Kind)
{
    public int Cost => BattleLogic.Instance.GuildCost(Kind, Spot.IsBuildSpot() ? 0 : Spot.level);
}
