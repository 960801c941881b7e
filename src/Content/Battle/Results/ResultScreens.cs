/*
 * Builds the object tree of the result overlay and hands its parts to the components that run it.
 * AddTo makes the hidden root, its manager and the backdrop, then fills the manager's fields with
 * the victory panel, the defeat panel, the chest screen and the prompt. Both panels share AddBody,
 * AddBanner and AddLoot, and the two button helpers also serve the chest screen. Panels start
 * hidden and gold amounts at 0, for those components to change.
 */
namespace Zarvok2.Content;

/// <summary>The overlay that ends a battle: the two panels, the chest and the prompt.</summary>
public static class ResultScreens
{
    /// <summary>
    /// Half of this plus the defeat body's offset of 150 puts that panel's right edge at 500.
    /// HintWindow starts its window at 696 - 180 = 516, so a wider panel would soon run into it.
    /// </summary>
    private const int PanelWidth = 700;
    /// <summary>
    /// One height for loot and reward on the victory panel, and for loot and hint button on the
    /// defeat panel, so that each pair stands in a row.
    /// </summary>
    private const int GoldRowY = -118;

    // The fireworks burst between the dimmed field and the panel.
    private const int BackdropOrder = -2;
    private const int FireworkOrder = -1;

    public static ResultScreenManager AddTo(SceneObject overlay)
    {
        var root = overlay.Child("ResultScreen").At(0, 0, 5).Hidden();
        var manager = root.Add(new ResultScreenManager());
        root.TouchableScreen(manager.OnTap);

        // With high-quality graphics the blurred, tinted field shows wherever something translucent lies over it.
        root.Cover("Veil").Tinted(Color.Hex(0x241C20, 0.5f)).SortingOrder = BackdropOrder;
        var tint = BattleIntro.Backdrop(root, "WinLoseBG", Color.Clear);
        tint.SortingOrder = BackdropOrder;
        manager.WinLoseBG = tint.Owner.Hidden();

        var front = root.Child("Panels").At(0, -0.2f, -3);
        manager._victoryScreen = AddVictory(front.Child("VictoryScreen").Hidden());
        manager._defeatScreen = AddDefeat(front.Child("DefeatScreen").Hidden());
        // Hangs on the overlay and not on the hidden root, so hiding or showing the root leaves
        // the chest screen as it is.
        manager._treasureScreen = TreasureChest.AddTo(overlay);
        manager._actionText = front.Label("Prompt", "TAP SCREEN TO CONTINUE", TextStyle.Heading).Px(0, -240);
        manager._actionTextParticle = ResultParticles.AddTo(
            manager._actionText.Owner,
            "Glitter",
            ResultParticles.PromptGlitter
        );
        return manager;
    }

    public static SceneObject AddRetryButton(SceneObject parent)
    {
        // The component comes first because the button takes its method as the handler; afterwards
        // it joins the button's own object.
        var control = new TryAgainButton();
        return parent
            .Button("TryAgainButton", "TRY AGAIN", Tone.Green, control.OnTryAgain, 220, 62, sound: null)
            .Owner.With(control);
    }

    public static SceneObject AddLeaveButton(SceneObject parent)
    {
        var control = new BackToMapButton();
        return parent
            .Button("BackToMapButton", "WORLD MAP", Tone.Wood, control.OnTap, 220, 62, sound: null)
            .Owner.With(control);
    }

    private static VictoryScreen AddVictory(SceneObject root)
    {
        BattleIntro.Glow(root, "glow_rays", 0xFFD86A, 760, 640).Px(0, 190);
        var victory = root.Add(new VictoryScreen());
        AddBody(root, victory);
        root.Picture("LeftLaurel", "victory_laurel").Px(-96, 250);
        root.Picture("RightLaurel", "victory_laurel").Px(96, 250).Owner.Scaled(-1, 1);
        root.Picture("Star", "victory_star").Px(0, 256);
        AddBanner(root, "victory");
        (victory.goldText, victory.tripleGoldToggle) = AddLoot(root, x: -160);
        // The wells are 290 wide and centred at -160 and 160, so they cover -305 to -15 and 15 to
        // 305, inside the panel's half width of 350.
        victory.goldRewardText = AddGoldField(root.Child("Reward").Px(160, GoldRowY), "Reward");
        // Behind the panel, so that no burst covers a figure of the count.
        var sky = root.Child("Fireworks");
        victory.victoryParticle =
        [
            .. ((uint[])[0xFFD23C, 0x5CB0FF, 0xFF6A5A, 0x8CF06A, 0xF08CFF]).Select(color =>
                ResultParticles.AddTo(sky, "Firework", ResultParticles.Firework(color), sortingOrder: FireworkOrder)
            ),
        ];
        return victory;
    }

    private static DefeatScreen AddDefeat(SceneObject root)
    {
        const int BodyX = 150;
        var defeat = root.Add(new DefeatScreen { _typeIconID = EnemyCards.ClassBadges });
        AddCulprit(root.Child("EnemyBreakInfo"), defeat);
        var body = defeat.defeatUI = root.Child("DefeatUI").Px(BodyX, 0);
        AddBody(body, defeat);
        body.Picture("Shield", "defeat_shield").Px(0, 252);
        AddBanner(body, "defeat");
        (defeat.goldText, defeat.tripleGoldToggle) = AddLoot(body, x: -160);
        // Passes the root as the panel that slides, so the culprit's card, the body and both
        // buttons move together when the hint opens.
        defeat.hint = HintWindow.AddTo(root, buttonHolder: body.Child("HintPlace").Px(200, GoldRowY));
        // The buttons hang on the root and not on the body, so BodyX is added by hand. At 20 and
        // 280, each 220 wide, they leave 40 pixels between them.
        defeat.backToMapBtn = AddLeaveButton(root).Px(BodyX - 130, -232);
        defeat.tryAgainButton = AddRetryButton(root).Px(BodyX + 130, -232);
        return defeat;
    }

    private static void AddCulprit(SceneObject block, DefeatScreen defeat)
    {
        defeat._enemyBreakInfo = block;
        BattleIntro.Glow(block, "glow", 0xC8301E, 420, 460).Px(0, 250);
        block.Picture("Plinth", "defeat_plinth").Px(0, 142);
        // This width equals the span from CardLeft to CardRight in HintWindow, from which it works
        // out how far the card must slide to leave the screen. Change them together.
        block.Panel("Plate", 264, 124, Skin.Wood).Px(0, 46);
        defeat._enemyModelContainer = block.Child("Model").At(0, 1.55f, -3).Turned(-12, 0, 0);
        defeat._enemyBreakName = block.Label("Name", "", TextStyle.Heading, 232, 30);
        block.Label("Deed", "broke through the gate", TextStyle.Caption).Px(0, 52);
        defeat._enemyTypeIcon = block.Picture("Class", "type_beast", 36).Px(-48, 16);
        block.Label("LevelCaption", "Level", TextStyle.Number, 56, 26, Anchor.MiddleLeft).Px(-24, 16);
        defeat._enemyBreakLevel = block.Label("Level", "", TextStyle.Number, 40, 26, Anchor.MiddleLeft).Px(38, 16);
    }

    private static void AddBody(SceneObject body, ResultPanel panel)
    {
        body.Panel("Window", PanelWidth, 360, Skin.Window).Px(0, -4);
        // The index serves both as DefenderId and as place. Icons 0 to 4 stand at -252, -126, 0,
        // 126 and 252, so the row is centred for five classes; another count needs another middle
        // than 2.
        panel.characterIconAr =
        [
            .. Enumerable
                .Range(0, UnitData.ClassCount)
                .Select(i => ExperienceIcons.AddTo(body.Child($"Place{i}").Px((i - 2) * 126, 62), (DefenderId)i)),
        ];
    }

    private static void AddBanner(SceneObject body, string outcome)
    {
        body.Picture("Ribbon", $"{outcome}_ribbon").Px(0, 176);
        body.Picture("Title", $"{outcome}_title").Px(0, 187);
    }

    private static (TextMesh Gold, ToggleControl Tripled) AddLoot(SceneObject body, int x)
    {
        var loot = body.Child("Loot").Px(x, GoldRowY);
        var gold = AddGoldField(loot, "Loot");
        var badge = loot.Child("TripleGold").Px(132, 24).Turned(0, 0, -12);
        badge.Picture("Burst", "attack_critical", 56);
        badge.Label("Factor", "x3", TextStyle.Number);
        // The badge is the toggle's on-state object, so the screens work the x3 mark through the
        // toggle alone.
        return (gold, loot.Add(new ToggleControl { onStateGO = badge }));
    }

    private static TextMesh AddGoldField(SceneObject holder, string caption)
    {
        holder.Panel("Well", 290, 52, Skin.Well);
        holder
            .Label("Caption", caption, TextStyle.Number.In(UiColors.Parchment), 90, 26, Anchor.MiddleLeft)
            .Px(-126, 0);
        holder.Picture("Coin", "gold_icon", 40).Px(112, 0);
        // Anchored at its right edge, so a longer number grows to the left and not into the coin,
        // which covers 92 to 132.
        return holder.Label("Amount", "0", TextStyle.Heading, 130, 36, Anchor.MiddleRight).Px(86, 0);
    }
}
