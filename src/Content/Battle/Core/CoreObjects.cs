/*
 * Hangs the objects that run a battle on a finished BattleStage, reading its intro, warnings and
 * result screens, so the stage must be fully constructed first.
 */
namespace Zarvok2.Content;

/// <summary>The objects of the battle scene that run the battle itself.</summary>
public static class CoreObjects
{
    public static void AddTo(BattleStage stage)
    {
        // AttackerParent and the radar hang on World rather than Map, so they outlast the
        // destruction of Map when the player leaves.
        stage.World.Child("AttackerParent").Tagged("AttackerParent");
        RadarRig.AddTo(stage.World);
        stage.Map.Child("MapSceneCoreObject").Add(new MapSceneCoreObject { startScreen = stage.Intro });
        stage
            .Map.Child("BattleLogic")
            .Tagged("GameController")
            .Add(
                new BattleLogic
                {
                    pauseMenu = PauseMenuLayout.AddTo(stage.Hud),
                    m_warningSignalOnSc = stage.WarningOnScreen,
                    m_warningSignalOffSc = stage.WarningOffScreen,
                    _resultScreenManager = stage.Results,
                    _victoryScreen = stage.Victory,
                    _defeatScreen = stage.Defeat,
                    _treasureScreen = stage.Treasure,
                    _enemyNotificationPrefab = stage.OldEnemyCard,
                    _bottomLeftAnchor = stage.BottomLeft,
                }
            );
    }
}
