using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Holds every map's plan and its entries' covers to the <see cref="PlanRules"/>, and builds its landscape.</summary>
public sealed class MapGeometry : IContentCheck
{
    public void Run(Play game)
    {
        foreach (int number in BattleMaps.Numbers)
        {
            var map = BattleMaps.Describe(number);
            foreach (string complaint in PlanRules.Broken(number, map.Plan).Concat(PlanRules.Covering(number, map)))
                Log.Fault(complaint);
            Log.Guard(() => _ = new Landscape(map));
        }
    }
}
