namespace Zarvok2.Workbench;

/// <summary>
/// One line of a battle's wave list. It names no route: walkers take a road of the map's plan and flyers a flight,
/// slimes fall on their road's drop point and riders dismount onto it.
/// </summary>
/// <param name="At">Seconds into the battle, or after the boss's call.</param>
/// <param name="Every">Seconds between two monsters, and before the first.</param>
/// <param name="Lane">Which road or flight, from 1; it counts round if the map has fewer.</param>
/// <param name="Level">0 is the highest level that is made for this battle's step or an earlier one.</param>
public sealed record WaveLine(double At, string Kind, int Count = 1, double Every = 1, int Lane = 1, int Level = 0)
{
    /// <summary>The passes of a carrier, each of which drops its waves along their lane at their own time.</summary>
    public WaveLine[] Cargo { get; private init; } = [];

    public static WaveLine Carrier(params WaveLine[] passes) =>
        new(0, "zeppelin", Lane: passes[0].Lane) { Cargo = passes };
}
