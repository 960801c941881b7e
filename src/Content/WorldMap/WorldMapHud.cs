/*
 * Builds the fixed interface of the world map and hands its parts to the controller, WorldMapUI,
 * which works them afterwards. AddTo hangs counters and offers from the upper left corner, tools
 * from the upper right and the main buttons from the lower right. Clicks go to methods of the
 * controller, except for the home button and the sound and music toggles. It must run before
 * WorldMapPanels.AddTo, which hangs the designer's menu from the home button made here.
 */
namespace Zarvok2.Content;

/// <summary>The counters and buttons around the edge of the world map.</summary>
public static class WorldMapHud
{
    private const float ToolSize = 52;
    private const float ButtonSize = 80;
    private const float TopRow = -36;

    public static void AddTo(WorldMapStage stage)
    {
        var (ui, hud) = (stage.Ui, stage.Hud);
        // The same picture serves both edges: the turn of 180 degrees flips it for the bottom, and
        // its cosine, 1 or -1, changes the sign of the small shift.
        ui._dashboard = [Dashboard(stage, "TopDashboard", turn: 0), Dashboard(stage, "BottomDashboard", turn: 180)];
        var topLeft = hud.Anchored("TopLeft", Anchor.UpperLeft);
        AddCounters(ui, topLeft);
        AddOffers(ui, topLeft);
        AddTools(ui, hud.Anchored("TopRight", Anchor.UpperRight));
        AddButtons(ui, hud.Anchored("BottomRight", Anchor.LowerRight));
    }

    /// <summary>A shade along one edge, on which the HUD stands out from snow and sand.</summary>
    private static SceneObject Dashboard(WorldMapStage stage, string name, float turn) =>
        stage
            .Hud.Anchored($"{name}Edge", turn == 0 ? Anchor.UpperCenter : Anchor.LowerCenter)
            .Picture(name, "map_shade")
            .Pivoted(Anchor.UpperCenter)
            .Px(0, Maths.CosDeg(turn) * 2)
            .Z(3)
            .Owner.Turned(0, 0, turn)
            .With(new WorldmapDashboard { camera = stage.HudCamera.Camera, scaleY = 3 });

    private static void AddCounters(WorldMapUI ui, SceneObject corner)
    {
        ui.starText = corner.Counter("StarInfo", "star", "0", 112);
        // Counter gives back the number's text, while the controller also needs the whole counter,
        // which is the parent of the text's object. The "!" relies on Counter nesting it so.
        ui._starInfoUI = ui.starText.Owner.Parent!.Px(78, TopRow);

        ui.goldText = corner.Counter("GoldInfo", "gold_icon", "0", 168);
        ui._goldInfoUI = ui.goldText.Owner.With(new GoldDisplayFormater()).Parent!.Px(238, TopRow);

        // The controller gets no text field for relics; the TimeRelicCounter sits on the text's
        // own object instead.
        var relics = corner.Counter("RelicInfo", "relic_icon", "0", 124);
        ui._relicInfoUI = relics.Owner.With(new TimeRelicCounter()).Parent!.Px(404, TopRow);
    }

    private static void AddTools(WorldMapUI ui, SceneObject corner)
    {
        // Made before the button because the button needs its Click; the same instance is then
        // attached to the button, so the click reaches the component in the scene.
        var home = new BackToMainMenuButton();
        ui._backToTitleButton = corner
            .RoundButton("BackToTitleButton", "glyph_home", Tone.Wood, home.Click, ToolSize, sound: null)
            .Px(-40, TopRow)
            .Owner.With(home);
        // The tools stand 60 apart, at -40, -100 and -160, which leaves 8 between buttons of 52. A
        // new one belongs at -220.
        ui._SFXMuteButton = corner.SoundToggle("SoundButton", ToolSize).Px(-100, TopRow).Owner;
        ui._BGMMuteButton = corner.MusicToggle("MusicButton", ToolSize).Px(-160, TopRow).Owner;
    }

    /// <summary>On the left, because a glide brings its banner to rest on the right.</summary>
    private static void AddOffers(WorldMapUI ui, SceneObject corner)
    {
        ui.specialWpnButton = Offer("SpecialWeaponButton", "hud_weapon", "Special", ui.OpenSpecialWeaponWindow, -122);
        ui.dailyRewardsToggle = Offer("DailyBonusButton", "hud_gift", "Daily", ui.ShowDailyBonus, -222);

        // Returns the holder rather than the button, so the controller's reference covers the
        // glow, the button and the caption together.
        SceneObject Offer(string name, string icon, string caption, Action open, float y)
        {
            var holder = corner.Child(name).Px(56, y);
            holder
                .Picture(WorldMapUI.OfferGlow, "glow_rays", 128)
                .Tinted(Color.Hex(0xFFE27A, 0.8f))
                .Owner.Add(new Twirl());
            Captioned(holder.RoundButton("Button", icon, Tone.Blue, open, 72), caption, 72);
            return holder;
        }
    }

    /// <summary>The controller lines these up, and plays their sound.</summary>
    private static void AddButtons(WorldMapUI ui, SceneObject corner)
    {
        // A shelf under the row, which the controller fits to the buttons that are shown.
        ui._bottomBarUI = corner
            .Panel("BottomBar", 400, 100, Skin.Wood)
            .Pivoted(Anchor.MiddleRight)
            .Px(30, 20)
            .Z(2)
            .Owner;
        ui.logButton = Badged(Button("LogButton", "hud_news", "News", ui.ShowLogHistory));
        ui._inventoryButton = Badged(Button("InventoryButton", "hud_inventory", "Inventory", ui.ShowInventory));
        ui._castleButton = Button("CastleButton", "hud_castle", "Shop", ui.EnterCastle);
        ui._getCoinButton = Button("CoinButton", "gold_icon", "Gold", ui.ShowInApps);
        // The controller puts it on the shelf, left of the buttons, where it hides nothing that the shelf does not.
        ui.markPlace = corner.MarkPlace(0, 0);

        // No position is set here, so until the controller lines them up the buttons all lie at
        // the corner.
        UIItem Button(string name, string icon, string caption, Action open) =>
            Captioned(corner.RoundButton(name, icon, Tone.Wood, open, ButtonSize, sound: null), caption, ButtonSize);
    }

    private static UIItem Captioned(UIItem button, string caption, float size)
    {
        // Relies on RoundButton naming its picture "Icon"; under another name the lookup would
        // find nothing and this line would fail.
        button.Face.Owner.FindChild("Icon")!.Scaled(1.22f);
        // One unit beyond half the button's size: a button of 80 has its caption at -41, one of 72
        // at -37.
        button.Owner.Label("Caption", caption, TextStyle.Caption.Sized(17)).Px(0, -size / 2 - 1);
        return button;
    }

    /// <summary>
    /// The badge takes its name from a constant of the controller's class, so that both sides keep
    /// to the same one.
    /// </summary>
    private static UIItem Badged(UIItem button)
    {
        button.Owner.Picture(WorldMapUI.BadgeName, "alert", 32).Px(27, 28).Owner.Add(new NewNotification());
        return button;
    }
}
