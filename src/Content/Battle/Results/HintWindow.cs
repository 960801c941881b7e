namespace Zarvok2.Content;

/// <summary>The defeat panel's hint button, and the window that it opens.</summary>
public static class HintWindow
{
    private const float Slide = -3.3f;

    public static Hint AddTo(SceneObject defeatPanel, SceneObject buttonHolder)
    {
        var hint = defeatPanel.Add(new Hint { DefeatScreen = defeatPanel, DefeatScreenAdjustmentPos = Slide });
        hint.HintButton = buttonHolder.Button("HintButton", "HINT", Tone.Blue, hint.OnHintButtonPress, 190, 56).Owner;
        hint.HintButtonText = hint.HintButton.GetInChildren<TextMesh>()!.Owner;

        // It rides on the panel, and so comes in from beyond the edge of the screen.
        hint.HintInfo = defeatPanel.Child("HintInfo").At(3.66f - Slide, -0.16f).Hidden();
        hint.HintInfo.Window("Window", "HINT", 360, 480);
        hint.HintInfo.Panel("Frame", 296, 156, Skin.Inset).Px(0, 110);
        hint.HintInfoParent = hint.HintInfo.Child("Page");
        hint.HintInfoPrefabs = Page();
        return hint;
    }

    private static SceneObject Page()
    {
        var page = new SceneObject("HintPage") { Layer = GameLayers.ResultScreen };
        page.Picture("Picture", "avatar_unknown").Px(0, 110);
        page.Label("Text", "", TextStyle.Body.Sized(22), 276, 216).Px(0, -92);
        return page;
    }
}
