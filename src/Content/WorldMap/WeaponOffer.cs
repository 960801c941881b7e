/*
 * Builds the special weapon's window under a camera and layer of its own, and stores the changing
 * parts in an SpcWeaponDialog. AddTo makes the camera, shade, holder and window, and three helpers
 * fill the showcase, the element panel and the grid of stats. The dialog is made before the
 * window, whose close and shop buttons call it. The icons and values of the stats are two arrays
 * that share one index.
 */
namespace Zarvok2.Content;

/// <summary>The window that shows off a special weapon.</summary>
public static class WeaponOffer
{
    // Two lines of four: room for every stat that an item on sale brings, without a band of empty box under them.
    private const int StatRows = 8;
    /// <summary>
    /// Four columns of 88 pixels take 352 of the panel's 364, which leaves 6 on either side.
    /// </summary>
    private const int StatColumns = 4;
    private const float StatPitchX = 88;
    private const float StatPitchY = 38;

    public static SpcWeaponDialog AddTo(WorldMapStage stage)
    {
        // One step above the depth of the map's dialogs, so this window is drawn over them.
        var camera = stage.Scene.UiCamera("SpecialWeaponCamera", GameLayers.WeaponOffer, WorldMapStage.DialogDepth + 1);
        // Hangs on the camera and not on the holder, so hiding or showing the holder leaves the
        // shade as it is; the dialog gets it as a separate field.
        var shade = camera.Owner.Cover("SpecialWeaponShade", "black").Z(1).Unshown();
        var holder = camera.Owner.Child("SpecialWeaponDialog").Hidden();
        var dialog = holder.Add(new SpcWeaponDialog { camera2d = camera, shade = shade });
        var window = holder.Window("Window", "Special Weapon", 740, 480, dialog.Close).Owner;

        AddShowcase(dialog, window.Panel("Showcase", 290, 300, Skin.Well).Px(-188, 26).Owner);
        AddElement(dialog, window.Panel("Element", 364, 100, Skin.Well).Px(151, 126).Owner);
        // The factor 2 is StatRows / StatColumns, the number of lines. Change either constant and
        // this height has to follow: now 38 × 2 + 12 = 88.
        AddStats(dialog, window.Panel("Stats", 364, StatPitchY * 2 + 12, Skin.Inset).Px(151, 18).Owner);
        window
            .Label(
                "Advice",
                "The right weapon turns a hard battle. Buy it in the shop, and equip it before you fight.",
                TextStyle.Body.Sized(18),
                356,
                56
            )
            .Px(151, -86);

        var price = window.Panel("Price", 220, 48, Skin.Plate).Px(-188, -168).Owner;
        dialog._equipPrice = price.Label("Text", "", TextStyle.Price.Sized(26), 190);
        window.Button("SpecialWeaponShopButton", "To the shop", Tone.Green, dialog.EnterShop, 260).Px(151, -168);
        return dialog;
    }

    private static void AddShowcase(SpcWeaponDialog dialog, SceneObject well)
    {
        well.Picture("Rays", "glow_rays", 270).Px(0, 14).Tinted(Color.Hex(0xFFE27A, 0.7f)).Owner.Add(new Twirl());
        dialog._equipIcon = well.Sliced("Item", "hud_weapon", 180, 180).Px(0, 20);
        dialog._itemElementIcon = well.Picture("ItemElement", "type_empty", 52).Px(104, 110);
        well.Picture("Medal", Kit.SpriteName("round", Tone.Blue), 72).Px(-98, 104);
        dialog._unitIcon = well.Picture("Wearer", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 58).Px(-98, 108);
        dialog._equipName = well.Label("Name", "", TextStyle.Heading.Sized(28), 264).Px(0, -116);
    }

    private static void AddElement(SpcWeaponDialog dialog, SceneObject well)
    {
        dialog._weaponBuffIcon = well.Picture("Icon", "type_empty", 72).Px(-132, 0);
        well.Label("Caption", "Extra damage against", TextStyle.Light.Sized(17), pivot: Anchor.MiddleLeft).Px(-86, 20);
        // The name may reach from -86 to 74, and the bonus, anchored at its right end, from 166
        // back to 80, so the two cannot meet within their widths.
        dialog._weaponBuffNameTxt = well.Label("Name", "", TextStyle.Heading, 160, pivot: Anchor.MiddleLeft)
            .Px(-86, -12);
        dialog._weaponBuffInfo = well.Label("Bonus", "", TextStyle.Heading.Sized(32), 86, pivot: Anchor.MiddleRight)
            .Px(166, -12);
    }

    private static void AddStats(SpcWeaponDialog dialog, SceneObject grid)
    {
        // ToList makes the rows here and once. Left lazy, the query would create new children each
        // time it was read below, and the grid would have none to arrange yet.
        var rows = Enumerable.Range(1, StatRows).Select(number => grid.Child($"Stat {number}")).ToList();
        // CentredStatLines is given the same columns and pitch as the grid, and the two must agree
        // for its lines to fit the cells.
        grid.AsGrid(StatColumns, StatPitchX, StatPitchY)
            .Add(
                new CentredStatLines
                {
                    Columns = StatColumns,
                    Pitch = StatPitchY,
                    Width = StatColumns * StatPitchX,
                }
            );
        // Icon and value fill a cell that reaches from -44 to 44: the icon from -43 to -11, the
        // value from -10 to 44. Both arrays follow the order of the rows, so one index means one
        // stat.
        dialog._iconAr = [.. rows.Select(row => row.Picture("Icon", "ATK_icon", 32).Px(-27, 0))];
        dialog._statsAr =
        [
            .. rows.Select(row =>
                row.Label("Value", "", TextStyle.Number.Sized(20), 54, pivot: Anchor.MiddleLeft).Px(-10, 0)
            ),
        ];
    }
}
