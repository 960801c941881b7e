/*
 * Registers the boot scene's builder and a factory for disposable audio objects. Build then sets
 * up the game data, the transition, the services and the log.
 */
namespace Zarvok2.Content;

/// <summary>The scene that starts the game and holds everything that lives for the whole run.</summary>
public static class BootScene
{
    public const string Name = "Zarvok2";

    public static void Register()
    {
        Scenes.Register(Name, Build);
        Assets.Register(
            DisposableAudioSource.TemplateKey,
            () => new SceneObject("DisposableAudioSource").With(new DisposableAudioSource())
        );
    }

    private static void Build(SceneObject scene)
    {
        var game = scene.Child("GameData");
        // GameDataConst is added while the initialiser runs, and so joins the object before
        // GameData does.
        game.Add(
            new GameData
            {
                LoadedLevelName = "MainMenu",
                loading_flag = "FIRST_TIME_LOADING",
                _gameDataConst = game.Add(new GameDataConst()),
                GUICollection = Sprites.Names.Except(ItemIcons.Names).ToHashSet(),
                EquipmentCollection = ItemIcons.Names,
            }
        );

        SceneFlow.AddTransition(scene);
        // As an argument, the modal layer is built before the services that receive it.
        ServiceObjects.AddTo(scene, ModalLayer.AddTo(scene));
        scene.Child("LogManager").Add(new LogManager { logText = Assets.Require<string>("News/LogText") });
    }
}
