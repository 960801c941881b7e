/*
 * Registers the battle scene under its name, together with assets and art that battles draw on,
 * and fills the scene with its contents when it is built.
 */
namespace Zarvok2.Content;

/// <summary>The scene that every battle shares; the battle's map is loaded beside it.</summary>
public static class MapScene
{
    public const string Name = "MapScene";
    public const string OverlayPicture = "Targets/BattleOverlay";

    public static void Register()
    {
        Scenes.Register(Name, Build);
        Assets.Register(OverlayPicture, RenderTarget.OfScreenSize);
        Assets.Register("Materials/RadarMat2", () => new Material(Shading.Unlit));
        EffectTemplates.Register();
        BattleLettering.Register();
        ChestArt.Register();
        ExperienceIcons.Register();
        HintPictures.Register();
    }

    private static void Build(SceneObject scene)
    {
        // Comes first, because the core objects, the forces and the designer menu's place are all
        // taken from this stage.
        var stage = new BattleStage(scene);
        CoreObjects.AddTo(stage);
        ForcesScene.Build(stage);
        DesignerMenu.AddTo(scene, stage.TopRight.Child("Designer").At(5.26f, 2.2f, -1));
    }
}
