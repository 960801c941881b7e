namespace Zarvok2.Content;

/// <summary>The defeat panel's hint button, and the window that it opens.</summary>
public static class HintWindow
{
    /// <summary>How far the panel slides on the usual screen, which leaves the window and the panel side by side.</summary>
    private const float Slide = -3.3f;

    // The panel's parts across the screen before it slides, in pixels from its middle: the breacher's card at
    // rest, the panel's body and the hint window.
    private const int CardLeft = -532;
    private const int CardRight = -268;
    private const int WindowX = 696;
    private const int WindowWidth = 360;
    private const int WindowRight = WindowX + WindowWidth / 2;

    /// <summary>What a screen wide enough for the card, the panel and the window keeps open at its edges.</summary>
    private const int EdgeRoom = 40;

    /// <summary>How far past the edge a card that leaves goes, so that none of its shadow lingers.</summary>
    private const int Beyond = 12;

    public static Hint AddTo(SceneObject defeatPanel, SceneObject buttonHolder)
    {
        var hint = defeatPanel.Add(
            new Hint { DefeatScreen = defeatPanel, DefeatScreenAdjustmentPos = SlideFor(Screen.Width) }
        );
        defeatPanel.Add(new HintSlide { Hint = hint });
        hint.HintButton = buttonHolder.Button("HintButton", "HINT", Tone.Blue, hint.OnHintButtonPress, 190, 56).Owner;
        hint.HintButtonText = hint.HintButton.GetInChildren<TextMesh>()!.Owner;

        // It rides on the panel, and so comes in from beyond the edge of the screen.
        hint.HintInfo = defeatPanel.Child("HintInfo").Px(WindowX, -16).Hidden();
        hint.HintInfo.Window("Window", "HINT", WindowWidth, 480);
        hint.HintInfo.Panel("Frame", 296, 156, Skin.Inset).Px(0, 110);
        hint.HintInfoParent = hint.HintInfo.Child("Page");
        hint.HintInfoPrefabs = Page();
        return hint;
    }

    /// <summary>
    /// How far the panel slides for a screen this many pixels wide. Where the card, the panel and the window fit
    /// side by side, all three are centred; elsewhere the card leaves the screen whole, as on the usual screen, and
    /// no half of it is left at the edge.
    /// </summary>
    public static float SlideFor(int screenWidth)
    {
        if (screenWidth >= WindowRight - CardLeft + 2 * EdgeRoom)
            return -(WindowRight + CardLeft) / 2f / Screen.PixelsPerUnit;
        return MathF.Min(Slide, (-CardRight - Beyond - screenWidth / 2f) / Screen.PixelsPerUnit);
    }

    private static SceneObject Page()
    {
        var page = new SceneObject("HintPage") { Layer = GameLayers.ResultScreen };
        page.Picture("Picture", "avatar_unknown").Px(0, 110);
        page.Label("Text", "", TextStyle.Body.Sized(22), 276, 216).Px(0, -92);
        return page;
    }
}
