namespace Zarvok2.Content;

/// <summary>The news as the player sees it: entries that slide in from the left, and the page of its history.</summary>
public static class NewsPages
{
    private const float PageWidth = 800;
    private const float PageHeight = 490;
    private const float ListHeight = 372;
    private const float ListY = -26;
    private const float ListFontSize = 21;

    public static void Register() => Assets.Register(LogManager.EntryTemplate, Entry);

    public static void AddTo(WorldMapStage stage)
    {
        // The log places its entries in pixels, and brings their left ends to rest at -375, the lowest at -200.
        stage
            .Hud.Anchored("LogCorner", Anchor.LowerLeft)
            .Child(LogManager.AnchorName)
            .Px(375 + 14, Screen.ReferenceHeight / 2 - 60)
            .Scaled(1 / Screen.PixelsPerUnit);

        var ui = stage.Ui;
        ui._blackscreen = stage.Dialogs.Cover("HistoryCover", "black").Z(2).Unshown();
        var page = ui._historyPage = stage.Dialogs.Child("HistoryPage").Hidden();
        var history = page.Add(new LogDisplayManager { blackScreen = ui._blackscreen });
        page.Window("Window", "News of the Realm", PageWidth, PageHeight);
        history.closeBtn = page.CloseButton(ui.CloseLogHistory, "CloseHistoryButton", sound: null)
            .Px(PageWidth / 2 - 18, PageHeight / 2 - 18)
            .Owner;

        var list = page.Panel("HistoryList", PageWidth - 76, ListHeight, Skin.Inset).Px(0, ListY).Owner;
        var area = list.Touchable(PageWidth - 76, ListHeight);
        (area.onDown, area.onRelease, area.onWheel) = (history.TouchBegin, history.TouchEnd, history.TouchWheel);

        history.logRoot = page.Child("LogRoot").OnLayer(GameLayers.NewsHistory);
        var style = TextStyle.Body.Sized(ListFontSize) with { Font = Fonts.Bulleted };
        history.logText = history.logRoot.Label("LogText", "", style, pivot: Anchor.UpperLeft).Px(0, 7);
        history.logText.LineHeight = LogDisplayManager.LinePitch * Screen.PixelsPerUnit / ListFontSize;

        const float Seen = ListHeight - 12;
        var cropper = stage.Scene.FlatCamera("HistoryCamera", GameLayers.NewsHistory, WorldMapStage.DialogDepth + 0.5f);
        cropper.Clear = ClearMode.Nothing;
        cropper.Owner.Add(new ScissorBand { middlePixels = ListY, heightPixels = Seen });
    }

    private static SceneObject Entry()
    {
        var entry = new SceneObject("Log Icon").OnLayer(GameLayers.Game2D).Scaled(Screen.PixelsPerUnit).Hidden();
        // Higher than the log's pitch by the rounding of its corners: the entries overlap without notches between
        // them, and read as one list over the map.
        entry.Panel("Box", 300, LogManager.EntryPitch + 12, Skin.Card).Pivoted(Anchor.MiddleLeft);
        entry.Picture("Icon", "hud_news", 40).Px(32, 1);
        entry.Label("Text", "", TextStyle.Body.Sized(18), pivot: Anchor.MiddleLeft).Px(66, 1);
        return entry.With(new LogIcon { boxDefaultSize = 120 });
    }
}
