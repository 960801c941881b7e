namespace Zarvok2.Battle;

/// <summary>Starts the battle once its scene is the active one, and starts it over on a retry.</summary>
public sealed class MapSceneCoreObject : Component
{
    public StartMapNotification startScreen = null!;

    public static MapSceneCoreObject instance { get; private set; } = null!;

    private static Map? Land => Scenes.Find("Land")?.Get<Map>();

    public void SceneReady(Scene oldScene, Scene newScene)
    {
        if (newScene.Name != "MapScene")
            return;
        Scenes.ActiveChanged -= SceneReady;
        Zarvok2.BattleState = Zarvok2.BATTLE_PREPARING;
        var map = Land;
        map?.Init();
        BattleLogic.Instance.Init(map!);
        InteractionManager.Instance.Restart();
        startScreen.Call();
    }

    public void Restart()
    {
        InteractionManager.Instance.Restart();
        Land!.Restart();
        Scenes.Find("MockGuild")?.Get<MockGuild>()?.Cancel();
        BattleLogic.Instance.Restart(bClearEnemies: true);
        BattleLogic.Instance.PauseMap(showPauseMenu: false);
        startScreen.Call();
    }

    protected override void OnStart()
    {
        instance = this;
        Scenes.ActiveChanged += SceneReady;
    }

    protected override void OnDestroyed()
    {
        // A stale instance would keep the battle, and every asset that it used, from being freed.
        if (instance == this)
            instance = null!;
        Scenes.ActiveChanged -= SceneReady;
    }
}
