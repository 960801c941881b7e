/*
 * Walks the features of each numbered map, builds those with positive Room, and logs a fault for a
 * critter whose patrol square is not all open ground. Run finds the critters, and IsPasture judges
 * the ground under them against a Survey made once for each map.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Sees that no critter on foot can wander into water, up a cliff, or onto a road or a building spot.</summary>
public sealed class CritterGrounds : IContentCheck
{
    /// <summary>
    /// Samples nine points of a square: its centre, its corners and the middles of its sides. A
    /// reach of 3 puts them 3 units apart, and a reach of 0 samples the centre nine times. One
    /// point with Water or Cliff at 0 or above, or Room at 0 or below, fails the whole square.
    /// </summary>
    public static bool IsPasture(Survey survey, Vector2 centre, float reach) =>
        (
            from x in new[] { -reach, 0, reach }
            from y in new[] { -reach, 0, reach }
            select survey.Near(centre + new Vector2(x, y))
        ).All(site => site is { Water: < 0, Cliff: < 0, Room: > 0 });

    public void Run(Play game)
    {
        foreach (int number in BattleMaps.Numbers)
        {
            var map = BattleMaps.Describe(number);
            var survey = new Survey(map, []);
            foreach (var feature in map.Features.Where(feature => feature.Room > 0))
            {
                if (
                    feature.Build().Get<Critter>() is { } critter
                    && !IsPasture(survey, feature.At.ToVector(), critter.patrolWidth)
                )
                    Log.Fault($"The {critter.Owner.Name} at {feature.At} on map {number} can stray off open ground.");
            }
        }
    }
}
