/*
 * Registers and builds the main menu. Build creates the title logic first, then fills its fields
 * as it makes the cameras, buttons, summary and dialogs, so the helpers can bind their buttons to
 * its methods. Things that belong to the front screen hang on the first camera, the options and
 * slot window on the second, and the yes-or-no questions on a third. The helpers return what the
 * title logic needs to keep, except SlotSelector, which writes to its fields itself.
 */
namespace Zarvok2.Content;

/// <summary>The title screen: the valley, the lettering, the buttons, and the layers that its dialogs open on.</summary>
public static class TitleScene
{
    public const string Name = "MainMenu";

    public static void Register()
    {
        Sky.Register();
        Scenes.Register(Name, Build);
        Cinematics.Register();
    }

    private static void Build(SceneObject scene)
    {
        // The diorama is built while this initializer runs, so the menu camera is set before the
        // component is added.
        var title = scene
            .Child("TitleLogic")
            .Add(
                new MainMenu_UILogic
                {
                    m_menuCamera = TitleDiorama.AddTo(scene),
                    notice = (heading, text) => ServiceScreens.Notice(heading, text, "glyph_info"),
                }
            );
        // The depths leave 3 free for the slot cards' camera, which SlotSelector makes. The order
        // is front screen 1, dialogs 2, cards 3, questions 4, so a deletion question comes above
        // the cards.
        title.m_UILayer1Cam = scene.UiCamera("TitleCamera", GameLayers.Game2D, depth: 1);
        title.m_UILayer1Cam.Owner.Add(new TwoDCameraMainMenu());
        title.m_UILayer2Cam = scene.UiCamera("DialogCamera", GameLayers.Game2DNonBlur, depth: 2);
        var questions = scene.UiCamera("QuestionCamera", GameLayers.Game2DFront, depth: 4).Owner;

        var front = title.m_Layer1UI = title.m_UILayer1Cam.Owner.Child("Layer1UI");
        front.Pinned("Top", Anchor.UpperCenter).Picture("Lettering", "title_lettering", 590).Px(0, 192);
        // Clear of the buttons and the slot at the left, and of the lettering.
        front
            .Anchored("TopRight", Anchor.UpperRight)
            .MarkPlace(-14 - NoticeBoard.MarkWidth / 2, -14 - NoticeBoard.MarkHeight / 2);
        var bottom = front.Pinned("Bottom", Anchor.LowerCenter);
        title.m_PlayButton = bottom
            .Button("PlayButton", "Play", Tone.Green, title.LaunchActiveSlot, 250, 84)
            .WithIcon("glyph_play")
            .Px(0, -256);
        title.m_ActiveSlot = Summary(front.Pinned("BottomLeft", Anchor.LowerLeft), title);
        // Starts inside the area of the Play button, which spans -298 to -214 in height, so the
        // two overlap if shown together.
        title.m_LoadInfo = bottom.Label("LoadInfo", "", TextStyle.Heading, pivot: Anchor.MiddleLeft).Px(-120, -284);
        title.m_LoadAnimation = bottom.Spinner("LoadAnimation").Px(0, -190);
        title.m_utilityButtons = UtilityButtons(front, title, questions.YesNoDialog("CloudQuestion"));
        title.m_DialogOptions = Options(title.m_UILayer2Cam.Owner);
        // Reads m_UILayer2Cam from the title, so it must come after that camera is set.
        SlotSelector.AddTo(title, questions);
    }

    /// <summary>
    /// Draws the bar for the current slot, which opens the slot window when pressed. The icons and
    /// captions are fixed; the labels that change start empty and are handed over in the returned
    /// component.
    /// </summary>
    private static MainMenuCurrentPlayerData Summary(SceneObject front, MainMenu_UILogic title)
    {
        var button = front.Button("ActiveSlot", "", Tone.Wood, title.LaunchProfileSelector, 410, 70).Px(-352, -276);
        var face = button.Face.Owner.Child("Facts").Px(26, 0);
        face.Picture("Portrait", ExperienceIcons.PortraitOf(DefenderId.DEF_HERO), 54).Px(-140, 4);
        face.Picture("More", "glyph_next", 22).Px(156, 3);
        var small = TextStyle.Light.Sized(15);
        face.Label("LastPlayedCaption", "Last played", small, pivot: Anchor.MiddleLeft).Px(-104, -11);
        face.Label("LevelCaption", "Lv.", TextStyle.Caption, pivot: Anchor.MiddleLeft).Px(-104, 14);
        face.Picture("StarIcon", "star", 24).Px(-12, 15);
        face.Picture("GoldIcon", "gold_icon", 24).Px(62, 15);
        return button.Owner.Add(
            new MainMenuCurrentPlayerData
            {
                m_currentSlotId = face.Label("Slot", "", TextStyle.Title.Sized(30)).Px(-198, 4),
                m_heroLevel = Figure("Level", -78, 15, 48),
                m_currentStar = Figure("Stars", 4, 15, 40),
                m_currentGold = Figure("Gold", 78, 15, 66),
                m_lastPlayDate = face.Label("Date", "", small, pivot: Anchor.MiddleLeft).Px(-22, -11),
                m_hourPlaytime = face.Label("Time", "", small, pivot: Anchor.MiddleLeft).Px(68, -11),
            }
        );

        // Left-aligned, so x is where the number begins, 16 right of the middle of its icon for
        // stars and gold. The widths keep the figures apart: stars run from 4 to 44, and the gold
        // icon begins at 62 - 12 = 50.
        TextMesh Figure(string name, float x, float y, float width) =>
            face.Label(name, "", TextStyle.Number.Sized(20), width, pivot: Anchor.MiddleLeft).Px(x, y);
    }

    private static SceneObject UtilityButtons(SceneObject front, MainMenu_UILogic title, YesNoDialog question)
    {
        var buttons = front.Child("UtilityButtons");
        var row = buttons.Pinned("TopLeft", Anchor.UpperLeft).Child("Row").Px(-528, 182);
        Captioned(
            row.RoundButton("AchievementsButton", "glyph_trophy", Tone.Wood, title.ShowAchievement, 60),
            "Trophies"
        );
        // Created before its button, which needs ConfirmCloud as its handler, and then added to
        // that same button, where it also gets the sprite it tints.
        var cloud = new MainMenu_CloudBtn { yesNoDialog = question, inactiveColor = Color.Hex(0x6A5644) };
        var cloudButton = row.RoundButton("CloudButton", "glyph_cloud", Tone.Wood, cloud.ConfirmCloud, 60);
        // Relies on the round button having a child named Icon with a Sprite on it; a change of
        // that name breaks the menu's building.
        cloudButton.Owner.Add(cloud).cloudSp = cloudButton.Face.Owner.FindChild("Icon")!.Require<Sprite>();
        Captioned(cloudButton, "Cloud");
        Captioned(row.RoundButton("SlotsButton", "glyph_book", Tone.Wood, title.LaunchProfileSelector, 60), "Saves");
        Captioned(row.RoundButton("OptionsButton", "glyph_gear", Tone.Wood, title.LaunchOptions, 60), "Options");
        // Comes after the last button, so that the whole row is there to be laid out. At a pitch
        // of 66, buttons of 60 have 6 between them.
        row.AsColumn(66);

        // The corner and its two buttons are not created at all outside developer mode.
        if (GameLoop.DeveloperMode)
        {
            var corner = buttons.Pinned("BottomRight", Anchor.LowerRight);
            corner
                .Button("StageJumperButton", "Stage jumper", Tone.Blue, title.LaunchStageJumper, 170, 48)
                .Px(472, -232);
            corner.Button("UnitTestButton", "Unit test", Tone.Blue, title.LaunchUnitTest, 170, 48).Px(472, -284);
        }
        return buttons;
    }

    /// <summary>A name beside the button, so that the icons need no guessing.</summary>
    private static void Captioned(UIItem button, string caption) =>
        button.Owner.Label("Caption", caption, TextStyle.Caption.Sized(18), pivot: Anchor.MiddleLeft).Px(36, 0);

    /// <summary>
    /// Builds the options hidden, with the component first so that the controls can call it. Each
    /// control is stored in a field, and its callback drops the value passed in, because the
    /// handlers take no argument.
    /// </summary>
    private static MainMenuOptions Options(SceneObject layer)
    {
        var options = layer.Child("Options").Hidden().Add(new MainMenuOptions());
        options.Owner.Overlay("Overlay");
        var window = options.Owner.Window("Window", "Options", 640, 470, options.CloseOptions).Owner;
        // Rows are 78 apart and 68 high, which leaves 10 between panels; a further row needs the
        // same step and room above the version text at -176.
        options.soundFXSlider = Row(125, "glyph_sound_on", "Sound")
            .Slider("SoundSlider", 290, _ => options.OnSoundFXSlider())
            .Px(105, 0);
        options.musicSlider = Row(47, "glyph_music_on", "Music")
            .Slider("MusicSlider", 290, _ => options.OnMusicSlider())
            .Px(105, 0);
        options.gfxToggle = Row(-31, "sparkle", "High-quality graphics")
            .CheckBox("GraphicsToggle", onToggle: _ => options.OnToggleHQGFX())
            .Px(232, 0);
        options.cloudToggle = Row(-109, "glyph_cloud", "Cloud saving")
            .CheckBox("CloudToggle", onToggle: _ => options.OnToggleCloud())
            .Px(232, 0);
        options.versionText = window.Label("Version", "", TextStyle.Note.Sized(18)).Px(0, -176);
        return options;

        // Uses the window from the enclosing method, so it can be called only once that is
        // assigned. The caption also names the row's object, and the caller hangs its control on
        // the row returned.
        SceneObject Row(float y, string icon, string caption)
        {
            var row = window.Panel($"{caption} row", 550, 68, Skin.Inset).Px(0, y).Owner;
            row.Picture("Disc", "round_blue", 52).Px(-238, 0).Owner.Picture("Icon", icon, 30).Px(0, 1);
            row.Label("Caption", caption, TextStyle.Strong.Sized(24), pivot: Anchor.MiddleLeft).Px(-200, 1);
            return row;
        }
    }
}
