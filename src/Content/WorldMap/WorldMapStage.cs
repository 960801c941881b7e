namespace Zarvok2.Content;

/// <summary>The world map's scene while it is being built: what its panels hang from and are wired to.</summary>
public sealed class WorldMapStage
{
    /// <summary>The depth of the dialogs' camera. A panel with a camera of its own goes a little above it.</summary>
    public const float DialogDepth = 10;

    private const float HudDepth = 5;

    /// <summary>Banners stand as far before the HUD's camera as their spots are from the world's.</summary>
    private const float BannerReach = 20000;

    public WorldMapStage(SceneObject scene)
    {
        Scene = scene;
        HudCamera = scene.UiCamera("WorldMap_2DCamera", GameLayers.Game2D, HudDepth);
        HudCamera.Camera.Far = BannerReach;
        HudCamera.Camera.LayerMask |= Layers.Mask(GameLayers.CityBanner);
        HudCamera.InputMask = Layers.Mask(GameLayers.Game2D);
        Hud = HudCamera.Owner.Tagged("UICamera").With(new TwoDCameraWorldMap());
        Ui = scene.Child("WorldMapUI").Add(new WorldMapUI { uiCameraBack = HudCamera });

        Dialogs = scene.UiCamera("WorldMap_2DCameraNonBlur", GameLayers.Game2DNonBlur, DialogDepth).Owner;
        Overlay = Dialogs.Cover("DialogOverlay", "black").Z(2).Unshown();
    }

    public SceneObject Scene { get; }

    /// <summary>The controller. It holds the HUD's buttons, and is to be given each panel.</summary>
    public WorldMapUI Ui { get; }

    /// <summary>Takes no touches while a dialog is open.</summary>
    public UICamera HudCamera { get; }

    /// <summary>The HUD's camera, at the UI origin.</summary>
    public SceneObject Hud { get; }

    /// <summary>The dialogs' camera, at the UI origin and over the HUD.</summary>
    public SceneObject Dialogs { get; }

    /// <summary>The black sheet, at z = 2, that the launch dialog hands on to the difficulty dialog.</summary>
    public SlicedSprite Overlay { get; }
}
