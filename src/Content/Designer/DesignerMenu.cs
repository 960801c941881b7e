namespace Zarvok2.Content;

/// <summary>The editor of the required stats, for the world map and the battle.</summary>
public static class DesignerMenu
{
    /// <summary>Over every panel of those scenes, and under the modal dialogs.</summary>
    private const float Depth = 60;

    /// <summary>Builds the menu and its button in developer mode, and otherwise nothing but the returned object.</summary>
    /// <returns>The menu's view, which starts hidden.</returns>
    public static SceneObject AddTo(SceneObject scene, SceneObject buttonPlace)
    {
        if (!GameLoop.DeveloperMode)
            return scene.Child("DifficultyUI").Hidden();

        var menu = scene.Child("DifficultyMenu").Add(new DifficultyMenu());
        var camera = menu.Owner.UiCamera("DifficultyUI", GameLayers.Difficulty, Depth).Unshown();
        camera.Camera.LayerMask |= Layers.Mask(GameLayers.ScrollLayer);
        camera.InputMask = Layers.Mask(GameLayers.Difficulty);
        menu.tweakerDialog = TweakerPage.AddTo(camera, menu);
        menu.statusDialog = StatusPage.AddTo(camera, menu);

        var access = new DiffAccessBtn { difficultyMenu = menu };
        buttonPlace.RoundButton("DesignerButton", "glyph_ranking", Tone.Blue, access.OnToggle, 52).Owner.Add(access);
        return menu.view = camera.Owner;
    }

    /// <summary>A sheet as wide as the slide between the pages, so that nothing shows through it.</summary>
    public static SceneObject Sheet(SceneObject parent, string name, Color color)
    {
        var page = parent.Child(name).Hidden();
        var sheet = page.Sliced(
                "Sheet",
                "solid",
                DifficultyMenu.PageWidth * Screen.PixelsPerUnit + 8,
                Screen.Height + 8
            )
            .Tinted(color)
            .Z(1)
            .Owner.With(new ScreenFill { FillsWidth = false, MarginPixels = new Vector2(0, 8) });
        sheet.Child("Guard").TouchableScreen();
        return page;
    }

    /// <summary>Brings everything that an object draws now to one place in the drawing order.</summary>
    public static SceneObject Sorted(this SceneObject root, string layer, int order)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        return root;
    }
}
