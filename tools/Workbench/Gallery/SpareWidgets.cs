/*
 * Assembles a working screen of item widgets and hands them to the caller for tapping and
 * inspection. Stage is the way in: it has Build make the widgets under an interface camera, then
 * gives the hero a weapon and feeds it to the loot comparison. Build creates things in the order
 * of their needs, since several widgets take others as fields and touch handlers bind to widgets
 * that must already exist. AddList and AddTabAndLegend fill in the remaining parts of the same
 * screen.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>A stage with the item widgets that no screen of the game uses, all in working order.</summary>
public sealed class SpareWidgets
{
    /// <summary>
    /// This and the four widgets below are null until Build assigns them, so they can be used once
    /// Stage has returned.
    /// </summary>
    public LootInfo Loot { get; private set; } = null!;
    public LootBox Found { get; private set; } = null!;
    public InventorySlotPaging Strip { get; private set; } = null!;
    public InventoryScrollController List { get; private set; } = null!;
    public Crafting Shelf { get; private set; } = null!;

    /// <summary>The rows of the list that have been tapped.</summary>
    public List<int> Tapped { get; } = [];

    /// <summary>The item that the hero wore before.</summary>
    public EquipmentData Worn { get; private set; }

    public static SpareWidgets Stage(Play game)
    {
        var widgets = new SpareWidgets();
        game.Stage(scene => widgets.Build(scene.UiCamera(Shop.CameraName, GameLayers.Game2DNonBlur, depth: 1)));
        widgets.Strip.pageCount = 5;
        widgets.Shelf.container.Px(-30, 0);

        game.Stock(DefenderId.DEF_HERO, EquipmentId.WEAPON, 1, level: 60);
        widgets.Worn = game.Data.m_unitData[0].wepnEqData;
        // Takes the last weapon in the hero's inventory as the one just stocked, so the stocking
        // has to come first. The box must hold it before Compare, which is handed the box's loot.
        widgets.Found.SetLoot(game.Data.GetInventory(0, EquipmentId.WEAPON)![^1]);
        widgets.Loot.Compare(widgets.Found.loot, widgets.Worn, widgets.Found, false);
        game.Step();
        return widgets;
    }

    /// <summary>
    /// A pattern for the pager rather than a part of the screen, so it is given no parent. The
    /// object comes first because its three pictures, one for each state, are made as its children.
    /// </summary>
    private static SceneObject Dot()
    {
        var dot = new SceneObject("Dot").With(new BoxCollider { Size = new Vector3(0.44f, 0.44f, 0) });
        return dot.With(
            new InventoryPagingDot
            {
                offStateObject = dot.Picture("Off", "round_wood", 24).Owner,
                hoverStateObject = dot.Picture("Hovered", "round_gold", 40).Owner,
                onStateObject = dot.Picture("On", "round_blue", 32).Owner,
            }
        );
    }

    private static void AddTabAndLegend(SceneObject screen)
    {
        var holder = screen.Child("MerchantTab").Px(260, -240);
        var tab = holder.Add(
            new MerchantTab
            {
                inactiveTab = holder.Sliced("Off", "tab_unselected", 110, 56).Owner,
                activeTab = holder.Sliced("On", "tab_selected", 110, 56).Unshown().Owner,
            }
        );
        // Reads the present state from the active picture, which starts unshown, so the first tap
        // turns the tab on and the next turns it off.
        holder.Touchable(110, 56, () => tab.SetActive(!tab.activeTab.Active));

        var legend = screen.Panel("Legend", 220, 70, Skin.Tooltip).Px(440, -160).Owner.Add(new LegendWindow());
        legend.Owner.Label("Text", "A tick marks what is worn.", TextStyle.Light, 190, 56);
        legend.Owner.Touchable(220, 70, legend.SelfClose);
        // Made before the round button because that button's click calls it, and then added to the
        // same object.
        var button = new LegendButton { window = legend.Owner };
        screen.RoundButton("LegendButton", "glyph_question", onClick: button.OnClick).Px(440, -240).Owner.Add(button);
    }

    private void Build(UICamera camera)
    {
        var screen = camera.Owner;
        screen.Cover("Backdrop", "backdrop").Z(5);

        // The box comes first, then the hidden treasure screen that lists it, then the loot panel
        // that is given that screen.
        Found = LootPanel.Box(screen, "FoundLoot").Px(-480, 150);
        var treasure = screen.Child("Treasure").Hidden().Add(new TreasureScreen { lootBoxes = [Found] });
        Loot = LootPanel.AddTo(screen, treasure).Px(-230, 260);

        var strip = screen.Child("Strip").Px(-230, -240);
        Strip = strip.Add(
            new InventorySlotPaging { dotTemplate = Dot(), pagingRoot = strip.Child("Dots").At(0, 0, 1) }
        );
        // The handlers bind to the pager that Strip holds at this moment, so Strip has to be
        // assigned above.
        var track = strip.Touchable(320, 60);
        (track.onDown, track.onRelease) = (Strip.TouchBegin, Strip.TouchEnd);

        AddList(camera);
        var shelf = screen.Panel("Shelf", 360, 290, Skin.Wood).Px(360, 100).Owner;
        Shelf = shelf.Add(
            new Crafting
            {
                container = shelf.Child("Boxes"),
                width = 3.3f,
                pitch = 0.84f,
            }
        );
        AddTabAndLegend(screen);
    }

    // The rows are on a layer that only the list's own picking reaches.
    private void AddList(UICamera camera)
    {
        // Copied before the scroll layer is added below, so the camera draws the rows while its
        // own input mask leaves them out. In the other order ordinary touches would reach the rows
        // as well.
        camera.InputMask = camera.Camera.LayerMask;
        camera.Camera.LayerMask |= Layers.Mask(GameLayers.ScrollLayer);
        var well = camera.Owner.Panel("List", 190, 520, Skin.Well).Px(60, 0).Owner;
        // A tap records the row's index from zero, not its label: tapping "Row 2" adds 1.
        var rows = well.Child("Rows").OnLayer(GameLayers.ScrollLayer);
        foreach (var row in Enumerable.Range(0, 3))
            rows.Button($"Row{row}", $"Row {row + 1}", Tone.Wood, () => Tapped.Add(row), 160);
        // The column is arranged after the loop, when the three rows exist.
        List = rows.AsColumn(80)
            .Add(
                new InventoryScrollController
                {
                    container = rows,
                    camera2d = camera,
                    scrollMinLimit = -1,
                    scrollMaxLimit = 1,
                }
            );
        // Covers the whole well and passes touches to the list, which picks the row itself.
        var area = well.Touchable(190, 520);
        (area.onDown, area.onRelease) = (List.TouchBegin, List.TouchEnd);
    }
}
