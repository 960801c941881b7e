/*
 * Builds a form from which a developer starts any stage with chosen levels and equipment. Build
 * makes the StageTester first, because the helpers store their text fields in it and the buttons
 * call its methods. AddStage fills the card along the top, and AddClasses makes a column per
 * class, where Column returns a function that adds one row at a time. The layout holds no logic of
 * its own: reading, checking and starting are left to the StageTester.
 */
namespace Zarvok2.Content;

/// <summary>The stage jumper's form: the stage along the top, and a column for each class.</summary>
public static class StageJumperScene
{
    public const string Name = "StageDesignScene";

    /// <summary>
    /// Five columns with gaps of 8 take 5 * 208 + 4 * 8 = 1072, the width of the stage card above
    /// them.
    /// </summary>
    private const float ColumnWidth = 208;
    /// <summary>
    /// Rows start at 96, so the hero's sixth lies at -154, still inside a card that reaches down to
    /// -194. A seventh, at -204, would not fit.
    /// </summary>
    private const float RowPitch = 50;
    /// <summary>
    /// Nine digits come to at most 999,999,999, which an int can hold; ten might overflow it. A
    /// minus sign uses up one of the nine places.
    /// </summary>
    private const int MostDigits = 9;

    public static void Build(SceneObject scene)
    {
        var screen = scene.UiCamera("StageJumperCamera", GameLayers.Game2D, depth: 0).Owner;
        screen.Cover("Backdrop", "backdrop");
        screen
            .Pinned("TopLeft", Anchor.UpperLeft)
            .Label("Title", "Stage jumper", TextStyle.Title, pivot: Anchor.MiddleLeft)
            .Px(-532, 284);
        screen
            .Pinned("TopRight", Anchor.UpperRight)
            .Label(
                "Warning",
                "Starting overwrites the chosen slot without asking.",
                TextStyle.Light,
                pivot: Anchor.MiddleRight
            )
            .Px(532, 282);

        var form = scene.Child("StageTester").Add(new StageTester());
        AddStage(form, screen.Panel("Stage", 1072, 72, Skin.Card).Px(0, 218).Owner);
        AddClasses(form, screen.Child("Classes").Px(0, -18));

        screen
            .Label(
                "Help",
                "Equipment is an item level: 0 for about the class's own, -1 or nothing for the starter item.",
                TextStyle.Light.Sized(17)
            )
            .Px(0, -232);
        // Empty until the form has something to refuse.
        form.refusal = screen.Label("Refusal", "", TextStyle.Number.In(Color.Hex(0xFF8A6A)), 640).Px(0, -276);
        screen
            .Pinned("BottomLeft", Anchor.LowerLeft)
            .Button("BackButton", "Back", Tone.Wood, form.BackToTitle, 170, 58)
            .Px(-450, -278);
        screen
            .Pinned("BottomRight", Anchor.LowerRight)
            .Button("StartButton", "Start", Tone.Green, form.StartStage, 170, 58)
            .Px(450, -278);
    }

    private static void AddStage(StageTester form, SceneObject card)
    {
        form.mapIndex = Field(card, "Map", "Map", "1", 70).Px(-430, 0);
        form.mapDifficulty = Field(card, "Difficulty", "Difficulty", "1", 70).Px(-240, 0);
        form.initialGold = Field(card, "Gold", "Gold", "1000", 140).Px(-50, 0);
        // Left blank, unlike the three before it, so a slot has to be typed in before one can be
        // overwritten.
        form.saveSlotIdx = Field(card, "Slot", "Slot (1-3)", "", 70).Px(180, 0);
        // The caption ends at 385 and the figure starts at 397, so the gap stays at 12 however
        // long the number grows.
        card.Label("Caption", "Experience", TextStyle.Body, pivot: Anchor.MiddleRight).Px(385, 0);
        form.experienceOut = card.Label("Experience", "", TextStyle.Strong, 120, pivot: Anchor.MiddleLeft).Px(397, 0);
    }

    /// <summary>
    /// Each call of a column's function adds the next row, so the order of these lines is the order
    /// on the screen.
    /// </summary>
    private static void AddClasses(StageTester form, SceneObject columns)
    {
        var hero = Column(columns, DefenderId.DEF_HERO);
        form.heroLevel = hero("Level");
        form.heroWeapon = hero("Weapon");
        form.heroTorso = hero("Armour");
        form.heroHelmet = hero("Helmet");
        form.heroGloves = hero("Gloves");
        form.heroBoots = hero("Boots");

        var swordman = Column(columns, DefenderId.DEF_SWORDSMAN);
        form.swordmanLevel = swordman("Level");
        form.swordmanWeapon = swordman("Sword");
        form.swordmanTorso = swordman("Armour");
        form.swordmanHelmet = swordman("Helmet");
        form.swordmanShield = swordman("Shield");

        var archer = Column(columns, DefenderId.DEF_ARCHER);
        form.archerLevel = archer("Level");
        form.archerWeapon = archer("Bow");
        form.archerGloves = archer("Gloves");
        form.archerBoots = archer("Boots");
        form.archerQuiver = archer("Quiver");

        var knight = Column(columns, DefenderId.DEF_KNIGHT);
        form.knightLevel = knight("Level");
        form.knightWeapon = knight("Lance");
        form.knightTorso = knight("Armour");
        form.knightGloves = knight("Gloves");
        form.knightHorse = knight("Horse");

        var artillery = Column(columns, DefenderId.DEF_ARTI);
        form.artilleryLevel = artillery("Level");
        form.artilleryWeapon = artillery("Cannon");
        form.artilleryGloves = artillery("Gloves");
        form.artilleryBoots = artillery("Boots");
        form.artilleryShell = artillery("Shell");

        // Comes last because it spaces out the columns that are already there, 216 apart.
        columns.AsRow(ColumnWidth + 8);
    }

    /// <returns>What adds a field to the column, below the last one.</returns>
    private static Func<string, TextField> Column(SceneObject parent, DefenderId defender)
    {
        // The class must have an entry in both of UnitDisplay's tables, or the lookup throws.
        var name = UnitDisplay.defenderName[defender];
        var card = parent.Panel(name, ColumnWidth, 388, Skin.Card).Owner;
        card.Picture("Portrait", UnitDisplay.defenderPic[defender], 56).Px(-62, 154);
        card.Label("Name", name, TextStyle.Strong.Sized(20), 118, pivot: Anchor.MiddleLeft).Px(-28, 152);
        // Captured by the returned function, so each column counts its own rows. It goes up after
        // use: the first field lies at 96, the second at 46.
        var rows = 0;
        // The class's name goes in front, since "Level" alone would not tell a refusal in one
        // column from that in another.
        return caption =>
            Field(card, $"{name} {caption.ToLowerInvariant()}", caption, "", 84).Px(46, 96 - RowPitch * rows++);
    }

    /// <summary>The form names a field that it refuses by its object's name.</summary>
    private static TextField Field(SceneObject parent, string name, string caption, string text, float width)
    {
        var field = parent.TextField(name, text, width);
        field.maxLength = MostDigits;
        // The caption ends 10 left of the box. In a column, where the box is 84 wide and centred
        // at 46, that is at -6, which leaves 98 up to the card's edge.
        field.Owner.Label("Caption", caption, TextStyle.Body, pivot: Anchor.MiddleRight).Px(-width / 2 - 10, 0);
        return field;
    }
}
