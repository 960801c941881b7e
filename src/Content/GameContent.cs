namespace Zarvok2.Content;

/// <summary>The table of contents: everything that the game can ask for by name.</summary>
public static class GameContent
{
    /// <summary>Registers recipes only. Nothing is built until it is first asked for.</summary>
    public static void Register()
    {
        GameLayers.Register();
        ScreenMaterials.Register();
        FigureAssets.Register();
        MonsterKinds.Register();
        DataAssets.Register();
        Sprites.RegisterEmbedded(typeof(GameContent).Assembly);
        KitSprites.Register();
        SceneFlow.Register();
        BootScene.Register();
        TitleScene.Register();
        MapScene.Register();
        ForcesScene.Register();
        BattleMaps.Register();
        Wildlife.Register();
        WorldMapScene.Register();
        InventoryContent.Register();
        TutorialScene.Register();
        HallScene.Register();
        DesignerTools.Register();
        OlderScreens.Register();
        Sounds.Register();
        ServiceObjects.Register();
    }
}
