/*
 * Builds the evil book's spread out of scene objects and stores those that the game drives later
 * in fields of the hall, its monster index and its status panel. AddTo is the way in: it has
 * AddIndex fill the left page, then passes one panel in turn to AddStage, AddHeading and AddStats,
 * which each set their own share of its fields. The models' stand comes last and hangs from the
 * pages, not from the panel, so it repeats the panel's x. Px places things in pixels and At in
 * units.
 */
namespace Zarvok2.Content;

/// <summary>The evil book's one spread: the index on the left, the chosen monster on the right.</summary>
public static class MonsterPages
{
    /// <summary>The monster's backdrop, in pixels from the middle of the screen.</summary>
    public static readonly Rect Stage = new(30, -100, 420, 304);

    /// <summary>How far above the ground flyers are shown, in units.</summary>
    public const float Hover = 0.4f;

    /// <summary>
    /// Shared by the models' stand and the pentagram, in pixels from the middle, so that the
    /// monsters stay on their floor when it changes.
    /// </summary>
    private const float Feet = -46;
    private const float Cell = 50;

    public static void AddTo(SceneObject pages, HallOfKnowledge hall, HallTooltips tips)
    {
        hall.enemyInfo = pages.Child("Monster Page");
        AddIndex(pages, hall.enemyInfo.Child("Left Page"), hall);
        // The panel's origin is the stage's middle in x (30 + 420 / 2 = 240) but the screen's
        // middle in y, so heights given on the panel count from the middle of the screen.
        var panel = hall.enemyStatusInfo = tips.AddPanel(
            hall.enemyInfo.Child("Right Page").Px(Stage.Center.X, 0).Child("Status Info")
        );
        AddStage(panel, hall);
        AddHeading(panel, hall);
        AddStats(panel, hall);

        var models = hall.enemyModels = HallScene.ModelStand(pages, "Monster Models", Stage.Center.X, Feet);
        hall.parent_Land_Enemy = models.Child("Walkers");
        // Every model is sized to the page by its bounds, so a small share of the game's lifts is enough.
        hall.parent_flying_Enemy = models.Child("Flyers").At(0, Hover - 0.05f).Scaled(0.1f);
        hall.modelPool = models.Child("Pool");
    }

    private static void AddIndex(SceneObject pages, SceneObject left, HallOfKnowledge hall)
    {
        var index = hall.monsterTableOfContent = pages
            .Child("Monster Index")
            .Add(
                new MonsterTableOfContent
                {
                    hallOfKnowledge = hall,
                    enemyIconPrefab = Portrait(new SceneObject("Icon"), Cell - 2),
                }
            );
        // The icon template is made outside the pages, so it has to be put on their layer by hand.
        index.enemyIconPrefab.Owner.OnLayer(pages.Layer);
        index.iconAnchor = index.Owner.Child("Icons");
        index.monsterLabel = index.Owner.Label("Name", "", TextStyle.Title.Sized(22), pivot: Anchor.LowerCenter);
        index.monsterLabel.SortingOrder = 30;
        index.extendedIcons = [Filler("hok_seal", Cell - 2), Filler("hok_seal", Cell - 2), Filler("hok_unmet", 30)];

        const int Cells = MonsterTableOfContent.Columns * MonsterTableOfContent.Rows;
        // The first and the last cell are opposite corners, so their average is the middle of the
        // grid, in units.
        var middle = (index.CellPosition(0) + index.CellPosition(Cells - 1)).XY / 2;
        var size = new Vector2(MonsterTableOfContent.Columns, MonsterTableOfContent.Rows) * Cell;
        // Moves the whole left page to the grid's x first, so that the title, the labels and the
        // frame all centre on the portraits; only the frame then takes the grid's height.
        var grid = left.At(middle.X, 0).Panel("Frame", size.X + 22, size.Y + 18, Skin.Well).Owner.At(0, middle.Y);
        for (int cell = 0; cell < Cells; cell++)
            grid.Picture("Socket", "hok_socket");
        grid.AsGrid(MonsterTableOfContent.Columns, Cell, Cell);
        left.Ribbon("Title", "Bestiary", 340, Tone.Red).Owner.Parent!.Px(0, 224);
        left.Label("Subtitle", "Slide over the portraits, and let go on one.", TextStyle.Note.Sized(18), 410)
            .Px(0, 164);
        left.Label("Legend", "Not yet met in battle", TextStyle.Note.Sized(18), pivot: Anchor.MiddleLeft)
            .Px(-152, -200);
        left.Label("Hint", "Hold a stat or a skill to have it explained.", TextStyle.Note.Sized(18), 410).Px(0, -240);

        // While it shows, the index's own object is two cells above the first portrait.
        var item = index.Owner.Touchable(size.X, size.Y);
        // The collider's centre is in the object's own coordinates. The object stands at startPos
        // plus one unit, which is the two cells, so both are taken off the grid's middle.
        item.Require<BoxCollider>().Center = new(middle - index.startPos - Vector2.UnitY, 0);
        (item.onDown, item.onRelease) = (index.OnPress, index.OnRelease);

        SceneObject Filler(string sprite, float pixels)
        {
            var filler = index.Owner.Picture("Filler", sprite, pixels);
            filler.SortingOrder = 1;
            return filler.Owner;
        }
    }

    /// <summary>
    /// Serves both as the index's icon template and as the panel's avatar, and begins with the
    /// unmet picture, not selected.
    /// </summary>
    private static HallOfKnowledgeEnemyIcon Portrait(SceneObject owner, float size)
    {
        var icon = owner.Add(
            new HallOfKnowledgeEnemyIcon { iconSprite = owner.Picture("Portrait", "hok_unmet", size) }
        );
        icon.SetSelected(false);
        return icon;
    }

    private static void AddStage(HallOfKnowledgeStatusInfo panel, HallOfKnowledge hall)
    {
        var stage = panel.Owner.Picture("Stage", "hok_stage").Px(0, Stage.Center.Y).Owner;
        var drag = stage.Touchable(Stage.Width, Stage.Height);
        (drag.onDown, drag.onRelease) = (panel.OnPressUnit, panel.OnReleaseUnit);
        panel.unitBoxCollider = drag.Require<BoxCollider>();
        // A 310-pixel picture squashed to 27 percent of its height, so that it seems to lie on the
        // ground under the monster's feet.
        hall.pentagram = panel
            .Owner.Child("Floor")
            .Px(0, Feet)
            .Scaled(1, 0.27f)
            .Picture("Pentagram", "hok_pentagram", 310)
            .Owner;

        var frame = stage.Picture("Frame", "hok_socket", 68).Px(-164, 108).Owner;
        // While no portrait is shown, the socket holds the index's look for a monster not yet met.
        var unmet = frame.Picture("Unmet", "hok_unmet", 64);
        panel.avatar = Portrait(frame.Child("Avatar"), 64);
        panel.avatar.emptySprite = unmet;
        stage.Sliced("Class Plate", "panel_tooltip", 108, 34).Px(150, 77);
        panel.classSprite = stage.Picture("Class", "type_empty", 52).Px(150, 116);
        panel.classText = stage.Label("Class Name", "", TextStyle.Strong.Sized(16).In(Color.White), 90).Px(150, 77);
    }

    private static void AddHeading(HallOfKnowledgeStatusInfo panel, HallOfKnowledge hall)
    {
        panel.nameLabel = panel
            .Owner.Label("Name", "", TextStyle.Strong.Sized(32).In(Color.Hex(0x64203E)), 330)
            .Px(24, 236);
        // One object under two names: hiding or moving it through the hall does the same to the
        // panel's label.
        panel.levelLabel = hall.monsterLevelObj = panel.Owner.Picture("Level", "hok_levelBg", 50).Px(0, 236).Owner;
        panel.levelLabel.Label("Number", "", TextStyle.Number).Px(0, 2);

        // The game's row of buttons sits half a button left of its parent. It rides the stage's lower edge, high enough
        // that a one-line tooltip of the lower stats fits between it and them.
        var row = panel
            .Owner.Child("Levels")
            .Px(HallOfKnowledgeStatusInfo.LevelButtonPitch / 2 * Screen.PixelsPerUnit, Stage.Y + 6);
        // Entry 0 is the button of level 1, so an index into this array is one less than the
        // level.
        panel.levelBtn = [.. Enumerable.Range(1, HallOfKnowledge.MAX_MONSTER_LEVEL).Select(AddButton)];

        SceneObject AddButton(int level)
        {
            var item = row.PictureButton($"Level{level}", Kit.SpriteName("round", Tone.Red), 49);
            var numeral = item.Face.Owner.Label("Numeral", "", TextStyle.Number.Sized(19)).Px(0, 2);
            // The handler is set afterwards because the component that owns it needs the numeral,
            // and the numeral sits on the button's own face.
            item.onClick = item
                .Owner.Add(
                    new HallOfKnowledgeLevelBtn
                    {
                        hallOfKnowledge = hall,
                        level = level,
                        levelText = numeral,
                    }
                )
                .OnTap;
            return item.Owner;
        }
    }

    private static void AddStats(HallOfKnowledgeStatusInfo panel, HallOfKnowledge hall)
    {
        var stats = panel.Owner.Child("Stats");
        stats
            .Label("Question Mark", "?", TextStyle.Title.Sized(190).In(Color.Hex(0xFFD0F0), Color.Hex(0xC04AB0)))
            .Px(0, 66);
        var details = stats.Child("Details").Px(0, -166);
        // Six stats in three columns make two rows, so the touch area is 3 × 140 = 420 wide, the
        // stage's width, and 2 × 42 = 84 high.
        panel.Explain(details.Touchable(Stage.Width, 84));
        panel.unitDetailCollider = details.Require<BoxCollider>();
        panel.healthText = AddStat("Health", "health_icon");
        panel.attackText = AddStat("Attack", "ATK_icon");
        panel.defendText = AddStat("Defend", "DEF_icon");
        panel.moveSpeedText = AddStat("Movement Speed", "m-speed_icon");
        panel.attackSpeedText = AddStat("Attack Speed", "ASPD_icon");
        panel.goldText = AddStat("Gold", "gold_icon");
        details.AsGrid(3, 140, 42);

        hall.enemySkillIconSlot = HallTooltips.SkillGroup(stats, "Monster Skills", 60).Px(0, -239);
        // Has to follow the stat cells and the skill slots, since it gathers the colliders that
        // exist at this moment. Inactive ones count too. The area of the whole block is left out
        // because it was already passed to Explain above.
        panel.infoColliders =
        [
            .. stats
                .GetAllInChildren<BoxCollider>(includeInactive: true)
                .Where(area => area != panel.unitDetailCollider),
        ];
        foreach (var area in panel.infoColliders)
            panel.Explain(area.Require<UIItem>());

        TextMesh AddStat(string name, string icon)
        {
            var plate = details.Panel("Plate", 136, 40, Skin.Inset).Owner;
            plate.Picture("Icon", icon, 34).Px(-46, 0);
            var value = plate.Label($"{name}_RIGHT", "", TextStyle.Strong, 82).Px(18, 0);
            // The label sits 18 pixels right of the plate's middle, so the area is shifted back to
            // cover the whole grid cell, which leaves no gap between neighbours.
            value.Owner.Touchable(140, 42).Require<BoxCollider>().Center = new(-0.18f, 0, 0);
            return value;
        }
    }
}
