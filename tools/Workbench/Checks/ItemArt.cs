using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Resolves the icon and the models of every item in the catalogues and in the starting kits.</summary>
public sealed class ItemArt : IContentCheck
{
    /// <summary>The catalogues' templates with their slots filled in, by class and then by slot.</summary>
    public static IEnumerable<EquipmentData> Catalogued =>
        from pool in Zarvok2.GetGameData().m_itemPools
        from template in pool.Value
        orderby template.defenderId
        select template with
        {
            type = (int)pool.Key,
        };

    public static IEnumerable<EquipmentData> Starters =>
        from defender in Enumerable.Range(0, UnitData.ClassCount)
        from slot in Enumerable.Range(0, EquipmentData.SlotCount)
        select new UnitData().SetDefaultEquip(defender, slot);

    public void Run(Play game)
    {
        foreach (var item in Catalogued.Concat(Starters))
        {
            if (item.iconName != "" && !Sprites.Has(item.iconName))
                Log.Fault($"{item.name} names the unknown icon {item.iconName}.");
            string folder = EquipmentModels.FolderOf((DefenderId)item.defenderId);
            foreach (string model in new[] { item.prefabName1st, item.prefabName2nd })
            {
                if (!string.IsNullOrEmpty(model) && !Assets.Has<SceneObject>(folder + model))
                    Log.Fault($"{item.name} names the unknown model {folder}{model}.");
            }
        }
    }
}
