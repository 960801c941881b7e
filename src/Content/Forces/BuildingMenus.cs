/*
 * Assembles two menus out of scene objects, one for building a tower and one that acts on a tower.
 * Each builder adds the menu component first, so that its handlers exist when the buttons need
 * them, then fills the component's fields with the pieces it makes. Connect has to come last,
 * because it sorts the graphics that hang under the menu by then.
 */
namespace Zarvok2.Content;

/// <summary>The layouts of the build menu and of the menu that opens on a tower.</summary>
public static class BuildingMenus
{
    private const string SortingLayer = "MapHUD";
    private const float DashWidth = 0.04f;
    private const float DashRepeat = 0.16f;

    /// <summary>Above the dashed connectors.</summary>
    private const int FaceOrder = 200;

    /// <summary>
    /// Paired by position with TowerTemplate.Kinds in BuildMenu, so both must keep the same order;
    /// a kind at index 4 would have no name and throw.
    /// </summary>
    private static readonly string[] ButtonNames =
    [
        "SwordsmanButton",
        "ArcherButton",
        "KnightButton",
        "ArtilleryButton",
    ];
    private static readonly TextStyle Amount = TextStyle.Number.Sized(19) with { Font = Fonts.Command };

    public static BuildInterface2 BuildMenu(SceneObject anchor)
    {
        var root = anchor.Child("BuildMenu");
        var menu = root.Add(new BuildInterface2());
        var face = root.PictureButton(
            "BuildButton",
            "build_button",
            BuildingSprites.MenuSize,
            menu.OnTapped,
            sound: null
        ).Face.Owner;
        menu.buildButton = MovingIcons.BuildHammer(face).Px(0, 3);
        face.Label("Title", "Build", Amount).Px(0, -32);
        menu.guildButtons = [.. TowerTemplate.Kinds.Select((kind, i) => TowerButton(root, ButtonNames[i], kind))];
        menu.connector = Connect(root, new DashedLine { r = DashRepeat });
        return menu;
    }

    public static void TowerMenu(SceneObject hud)
    {
        var root = hud.Child("UpgradeUI2");
        var menu = root.Add(new UpgradeUI2());
        root.Picture("Hub", "menu_hub");
        menu.leftBtn = ActionButton(root, "DisbandButton", menu.LeftUIButton).Px(-104, 20);
        menu.rightBtn = ActionButton(root, "UpgradeButton", menu.RightUIButton).Px(104, 20);

        // Hung under the button's face and left unshown; only the upgrade button is given such a
        // picture here.
        var waiting = menu.rightBtn.buttonSpr.Owner.Picture("Waiting", "upgrade_waiting").Unshown().Owner;
        MovingIcons.WaitingArrow(waiting).Px(0, 2).Owner.Scaled(0.9f);
        menu.rightBtn.buttonSprAnim = waiting;

        var plaque = root.Panel("Levels", 98, 54, Skin.Tooltip).Px(0, -70).Owner;
        // Below the middle, or else above it between the two buttons' medallions.
        menu.levels = plaque;
        // Written in the units of LocalPosition, not in pixels. The first place reads back where
        // Px has just put the plaque; the second keeps its X and Z and replaces Y alone.
        menu.levelsPlaces = [plaque.LocalPosition, plaque.LocalPosition with { Y = 0.64f }];
        menu.guildLvlTxt = plaque.Label("TowerLevel", "", TextStyle.Price, 88).Px(0, 10);
        menu.unitLvlTxt = plaque.Label("ClassLevel", "", TextStyle.Caption.Sized(15), 88).Px(0, -11);
        menu.connector = Connect(
            root,
            new UILine { r = DashRepeat, nodes = [menu.leftBtn.Owner, menu.rightBtn.Owner, plaque] }
        );
    }

    private static GuildButton2 TowerButton(SceneObject menu, string name, GuildTypes kind)
    {
        var item = menu.PictureButton(name, BuildingSprites.ButtonOf(kind), BuildingSprites.MenuSize).Unshown();
        var plate = item.Face.Owner.Panel("Plate", 78, 30, Skin.Plate).Px(0, -46).Owner;
        var button = new GuildButton2
        {
            guildType = kind,
            buttonSprite = item.Face.Require<Sprite>(),
            priceText = plate.Label("Price", "", Amount, 64).Px(0, 1),
        };
        TakeTouchesBelow(item, 18);
        // Reacts to the press itself, unlike the action buttons, which use onClick.
        item.onDown = _ => button.OnButtonDown();
        return item.Owner.Add(button);
    }

    private static UpgradeUIBtn ActionButton(SceneObject menu, string name, Action<UIItem> onClick)
    {
        var item = menu.PictureButton(name, "icon_upgrade", BuildingSprites.ActionSize);
        item.onClick = onClick;
        TakeTouchesBelow(item, 42);
        var plate = item.Owner.Panel("Plate", 92, 28, Skin.Plate).Px(0, -40).Owner;
        // Sign and amount share the point (-22, -67). The sign is held by its right edge and the
        // amount by its left, so they meet there however long the number gets.
        return item.Owner.Add(
            new UpgradeUIBtn
            {
                buttonSpr = item.Face.Require<Sprite>(),
                buttonTitle = plate.Label("Title", "", TextStyle.Caption, 76).Px(0, 1),
                signText = item.Owner.Label("Sign", "", TextStyle.Number, pivot: Anchor.MiddleRight).Px(-22, -67),
                goldText = item.Owner.Label("Amount", "", Amount, pivot: Anchor.MiddleLeft).Px(-22, -67),
            }
        );
    }

    /// <summary>Lets the plate and the price under a medallion count as part of the button.</summary>
    private static void TakeTouchesBelow(UIItem button, float pixels)
    {
        // Adds the pixels to the height and lowers the centre by half of them, which keeps the top
        // edge in place. With 18 on a box 88 high, the height becomes 106 and the centre -9: the
        // top stays at 44 and the bottom drops from -44 to -62. The centre is overwritten, not
        // shifted, so the box must start out centred on zero.
        var area = button.Require<BoxCollider>();
        var more = Vector3.Up * (pixels / Screen.PixelsPerUnit);
        (area.Size, area.Center) = (area.Size + more, -more / 2);
    }

    /// <summary>Finishes a menu with its dashed line, under everything else of it.</summary>
    private static T Connect<T>(SceneObject menu, T line)
        where T : LineMesh
    {
        // Hidden buttons count too, or they would appear later in the wrong layer. Graphics added
        // after this loop get neither layer nor order from it.
        foreach (var graphic in menu.GetAllInChildren<Graphic>(includeInactive: true))
            (graphic.SortingLayer, graphic.SortingOrder) = (SortingLayer, FaceOrder);
        line.lineWidth = DashWidth;
        return menu.Child("Connector")
            .With(new MeshRenderer { Material = ScreenMaterials.Dashes, SortingLayer = SortingLayer })
            .Add(line);
    }
}
