namespace Zarvok2.Content;

/// <summary>The layouts of the build menu and of the menu that opens on a tower.</summary>
public static class BuildingMenus
{
    private const string SortingLayer = "MapHUD";
    private const float DashWidth = 0.04f;
    private const float DashRepeat = 0.16f;

    /// <summary>Above the dashed connectors.</summary>
    private const int FaceOrder = 200;

    private static readonly string[] ButtonNames = ["SwordsmanButton", "ArcherButton", "KnightButton", "ArtilleryButton"];

    public static BuildInterface2 BuildMenu(SceneObject anchor)
    {
        var root = anchor.Child("BuildMenu");
        var menu = root.Add(new BuildInterface2());

        var button = root.Child("BuildButton");
        var face = PressableFace(button, 92, 88, out var item);
        item.onClick = _ => menu.OnTapped();
        face.Picture("Medallion", "build_button");
        menu.buildButton = MovingIcons.BuildHammer(face);
        menu.buildButton.Owner.Px(0, 3);
        face.Label("Title", "Build", TextStyle.Caption, 80, 22).Owner.Px(0, -32);

        menu.guildButtons = [.. TowerTemplate.Kinds.Select((kind, i) => TowerButton(root.Child(ButtonNames[i]).Hidden(), kind))];
        menu.connector = Connect(root, new DashedLine { r = DashRepeat });
        return menu;
    }

    public static void TowerMenu(SceneObject hud)
    {
        var root = hud.Child("UpgradeUI2");
        var menu = root.Add(new UpgradeUI2());
        root.Picture("Hub", "menu_hub");
        menu.leftBtn = ActionButton(root.Child("DisbandButton").Px(-104, 10), menu.LeftUIButton);
        menu.rightBtn = ActionButton(root.Child("UpgradeButton").Px(104, 10), menu.RightUIButton);

        var waiting = menu.rightBtn.buttonSprAnim = menu.rightBtn.Owner.FindChild("Face/Pictures")!.Child("Waiting").Hidden();
        waiting.Picture("Medallion", "upgrade_waiting");
        MovingIcons.WaitingArrow(waiting).Owner.Px(0, 2).Scaled(0.9f);

        var plaque = root.Panel("Levels", 104, 50, Skin.Plate).Owner.Px(0, -72);
        menu.guildLvlTxt = plaque.Label("TowerLevel", "Lv. 1", TextStyle.Number, 92, 24);
        menu.unitLvlTxt = plaque.Label("ClassLevel", "Swd Lv. 1", TextStyle.Caption, 92, 20);
        menu.guildLvlTxt.Owner.Px(0, 10);
        menu.unitLvlTxt.Owner.Px(0, -11);

        menu.connector = Connect(root, new UILine { r = DashRepeat, nodes = [menu.leftBtn.Owner, menu.rightBtn.Owner] });
    }

    private static GuildButton2 TowerButton(SceneObject root, GuildTypes kind)
    {
        var button = root.Add(new GuildButton2 { guildType = kind });
        var face = PressableFace(root, 92, 96, out var item);
        item.onDown = _ => button.OnButtonDown();
        button.buttonSprite = face.Picture("Medallion", BuildingSprites.ButtonOf(kind));
        button.priceText = face.Panel("Plate", 72, 26, Skin.Plate).Owner.Px(0, -46).Label("Price", "", TextStyle.Number, 62, 22);
        return button;
    }

    private static UpgradeUIBtn ActionButton(SceneObject root, Action<UIItem> onClick)
    {
        var face = PressableFace(root, 84, 96, out var item);
        item.onClick = onClick;
        var button = root.Add(
            new UpgradeUIBtn
            {
                buttonSpr = face.Child("Pictures").Picture("Medallion", "icon_upgrade"),
                buttonTitle = face.Label("Title", "", TextStyle.Caption, 90, 22),
                signText = face.Label("Sign", "", TextStyle.Number, 16, 24),
                goldText = face.Label("Amount", "", TextStyle.Number, 62, 24, Anchor.MiddleLeft),
            }
        );
        button.buttonTitle.Owner.Px(0, 42);
        button.signText.Owner.Px(-30, -44);
        button.goldText.Owner.Px(-22, -44);
        return button;
    }

    private static SceneObject PressableFace(SceneObject button, float width, float height, out UIItem item)
    {
        item = button.Touchable(width, height);
        var face = button.Child("Face");
        face.Add(new PressShift { uiItem = item, offset = new(0, -0.03f, 0) });
        return face;
    }

    /// <summary>Adds the dashed line last, under everything else of the menu.</summary>
    private static T Connect<T>(SceneObject menu, T line)
        where T : LineMesh
    {
        foreach (var graphic in menu.GetAllInChildren<Graphic>(includeInactive: true))
            (graphic.SortingLayer, graphic.SortingOrder) = (SortingLayer, FaceOrder);
        line.lineWidth = DashWidth;
        return menu.Child("Connector").With(new MeshRenderer { Material = ScreenMaterials.Dashes, SortingLayer = SortingLayer }).Add(line);
    }
}
