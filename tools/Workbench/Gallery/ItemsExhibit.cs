/*
 * Draws contact sheets of the equipment, both as icons and worn by figures. Show splits the
 * catalogue into ordinary and special items, groups the ordinary ones into outfits, and makes a
 * pair of sheets for each defender before the sheets that mix them. Wearing dresses the figure for
 * one cell, and Icons fills a whole sheet with bare sprites. The booted game serves only to render
 * the sheets.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Every item's icon, and the five defenders in every look and with every special weapon.</summary>
public sealed class ItemsExhibit : Exhibit
{
    private const int IconColumns = 18;
    private const int IconCell = 104;

    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        var ordinary = ItemArt.Catalogued.Where(item => !item.IsSpecial).ToList();
        var special = ItemArt.Catalogued.Where(item => item.IsSpecial).ToList();
        // The look is whatever follows the last underscore of the icon name, so one defender's
        // items with icons a_red and b_red make one outfit. A name without an underscore counts
        // whole.
        var outfits = ordinary.GroupBy(item => (item.defenderId, Look: item.iconName.Split('_')[^1])).ToList();

        foreach (var items in ordinary.GroupBy(item => item.defenderId))
        {
            string defender = EquipmentModels.FolderOf((DefenderId)items.Key).TrimEnd('/');
            // The knight gets 4 units to a cell where the others get 3.1, so it is drawn smaller
            // in the same 220 pixels.
            var sheet = new ContactSheet(
                columns: 9,
                cellPixels: 220,
                cellUnits: items.Key == (int)DefenderId.DEF_KNIGHT ? 4 : 3.1f,
                pitch: 20
            );
            foreach (var outfit in outfits.Where(outfit => outfit.Key.defenderId == items.Key))
                sheet.Add(Wearing([.. outfit]), outfit.Key.Look, yaw: -25);
            studio.Save(sheet.Picture(game), $"worn-{defender}");
            studio.Save(Icons(game, items), $"icons-{defender}");
        }
        studio.Save(
            Icons(game, [.. special, .. ItemArt.Starters.Where(item => item.iconName != "")]),
            "icons-special-and-starting"
        );

        var armed = new ContactSheet(columns: 8, cellPixels: 240, cellUnits: 4, pitch: 20);
        foreach (var weapon in special)
            armed.Add(Wearing(weapon), weapon.name, yaw: -25);
        studio.Save(armed.Picture(game), "worn-special");

        var afar = new ContactSheet(columns: 18, cellPixels: 100, cellUnits: 3.2f);
        foreach (var outfit in outfits)
            afar.Add(Wearing([.. outfit]));
        studio.Save(afar.Picture(game), "worn-at-battle-distance");
    }

    /// <summary>
    /// The first item decides whose figure is built, so a call needs at least one item, and all of
    /// them for the same defender.
    /// </summary>
    private static SceneObject Wearing(params EquipmentData[] items)
    {
        var figure = DefenderFigures.InStarterKit(items[0].defenderId);
        foreach (var item in items)
            figure.Require<UnitEquipmentHandler>().EquipItem(item, 0, false);
        return figure;
    }

    private static Texture Icons(Play game, IEnumerable<EquipmentData> items)
    {
        var sheet = new ContactSheet(IconColumns, IconCell, cellUnits: 0.86f, pitch: 0);
        foreach (var item in items)
        {
            var stand = new SceneObject(item.name);
            stand.Child("Icon").At(0, 0.2f, 0).Add(new Sprite { SpriteName = item.iconName });
            sheet.Add(stand, yaw: 180);
        }
        return sheet.Picture(game);
    }
}
