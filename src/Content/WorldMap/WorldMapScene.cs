namespace Zarvok2.Content;

/// <summary>The world map: the continent, its venues and the road between them, and the interface over it all.</summary>
public static class WorldMapScene
{
    /// <summary>A little off due south, so that a glide, which stops beside its spot, still shows it well.</summary>
    public static readonly Quaternion Facing = Quaternion.Euler(50, 187, 0);

    public static void Register()
    {
        Scenes.Register(WorldMap.SceneName, Build);
        NewsPages.Register();
        UnitUnveiling.Register();
    }

    private static void Build(SceneObject scene)
    {
        var camera = AddWorldCamera(scene);
        Continent.AddTo(scene);
        AddWayspots(scene);
        // On the road into Marshland from the Castle, where no venue's label stands in front of it.
        LessonMarkers.Destination(scene).Owner.At(Geography.ToWorld(Geography.Road[1], above: 0.5f));

        var stage = new WorldMapStage(scene);
        var control = stage.Ui.worldMapCameraControl = AddDragSurface(stage, camera);
        VenueBanners.AddTo(stage);
        WorldMapHud.AddTo(stage);
        WorldMapPanels.AddTo(stage);
        scene
            .Child("WorldMap")
            .Add(
                new WorldMap
                {
                    worldMapUI = stage.Ui,
                    wmcc = control,
                    PathMaterial = new Material(Shading.Unlit)
                    {
                        Texture = Texture.Paint(48, 48, PaintDot, repeats: true),
                    },
                    TutorialID = "Introduction",
                }
            );
    }

    private static Camera AddWorldCamera(SceneObject scene)
    {
        var holder = scene.Child("Main Camera").Tagged(Camera.MainTag);
        holder.Rotation = Facing;
        // On a taller screen the camera keeps the width that it has at the reference shape, so that the x bounds and
        // the framing of a spot beside the middle still hold there.
        var camera = holder.Add(
            new Camera
            {
                FieldOfView = WorldMapCameraControl.WideView,
                KeepsWidthBelow = Screen.ReferenceAspect,
                Near = 500,
                Far = 9000,
                LayerMask = Layers.Mask(GameLayers.Default) | Layers.Mask(GameLayers.RouteLine),
                Background = Relief.DeepSea,
                Lighting = Continent.Light,
            }
        );
        holder.With(
            new WorldMapCamera(),
            new WorldMapBlurControl
            {
                Pass2nd = ScreenMaterials.Blur(),
                Pass3rd = ScreenMaterials.Blur(),
                Pass4th = ScreenMaterials.Mood(),
            }
        );
        return camera;
    }

    /// <summary>Behind the HUD and before the banners.</summary>
    private static WorldMapCameraControl AddDragSurface(WorldMapStage stage, Camera worldCamera)
    {
        var surface = stage.Hud.Child("DragSurface").At(0, 0, 10).Hidden();
        var control = new WorldMapCameraControl
        {
            camera2d = stage.HudCamera.Camera,
            uiCamera = stage.HudCamera,
            worldCam = worldCamera,
        };
        var item = surface.TouchableScreen();
        (item.onDown, item.onClick, item.onRelease) = (control.BeginPan, control.TapBanner, control.EndPan);
        return surface.Add(control);
    }

    /// <summary>The line stops short of the last point, so that one is there twice.</summary>
    private static void AddWayspots(SceneObject scene)
    {
        var wayspots = scene.Child("Wayspot");
        foreach (var (index, place) in Geography.Road.Append(Geography.Road[^1]).Index())
            wayspots.Child($"Wayspot {index + 1}").At(Geography.ToWorld(place, above: 0.35f));
    }

    private static Color PaintDot(Vector2 uv)
    {
        var fromCentre = new Vector2((uv.X - 0.5f) * 1.15f, uv.Y - 0.5f).Length();
        var color = Color.Lerp(Color.Hex(0x5A3A1E), Color.Hex(0xFFF8E0), Falloff.Between(0.27f, 0.2f, fromCentre));
        return color.WithAlpha(Falloff.Between(0.37f, 0.3f, fromCentre));
    }
}
