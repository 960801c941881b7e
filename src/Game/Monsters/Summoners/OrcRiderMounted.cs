namespace Zarvok2.Monsters;

/// <summary>A flying mount that carries an orc.</summary>
public sealed class OrcRiderMounted : AttackerFlying
{
    /// <summary>The route on which the rider goes on after the mount's death; empty for any land route.</summary>
    public string minionPath = "";
}
