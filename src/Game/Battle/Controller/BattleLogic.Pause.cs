namespace Zarvok2.Battle;

// Pausing stops each thing that moves and leaves the clock alone, so that menus still animate.
public partial class BattleLogic
{
    /// <summary>Whether the game's pause stopped the battle, which then goes on when the game does.</summary>
    private bool pausedWithGame;

    public void PauseMap(bool showPauseMenu)
    {
        if (Zarvok2.IsPaused)
            return;
        SetCameraState(GameState.GAME_PAUSED);
        Zarvok2.IsPaused = true;
        m_gameData.StopBattle();
        UpgradeUI2.thisObject?.Dissapear();
        InteractionManager.Instance.SetMapControl(false);
        PauseObjects(true);
        if (showPauseMenu)
        {
            pauseMenu.Active = true;
            pauseMenu.Require<PauseMenu>().Call();
        }
        InteractionManager.Instance.HideHUD();
        Sound.PauseCategory(Sound.Effects);
    }

    public void ResumeMap()
    {
        HideResultPanels();
        if (!Zarvok2.IsPaused)
            return;
        SetCameraState(GameState.GAME_RUNNING);
        Zarvok2.IsPaused = false;
        m_gameData.StartBattle();
        InteractionManager.Instance.SetMapControl(true);
        PauseObjects(false);
        InteractionManager.Instance.ShowHUD();
    }

    // Minimised, or held by a close that asks first, the game pauses: the battle stands still without its menu, and a
    // battle that the player had paused stays paused. One that is not yet in play has nothing moving to stop.
    protected override void OnAppPause(bool paused)
    {
        if (paused && IsState(SceneState.SD_PLAYSTATE) && !Zarvok2.IsPaused && !IsGameFinished)
        {
            pausedWithGame = true;
            PauseMap(showPauseMenu: false);
        }
        else if (!paused && pausedWithGame)
        {
            pausedWithGame = false;
            ResumeMap();
            Sound.UnpauseAll();
        }
    }

    public void PauseObjects(bool bPause)
    {
        foreach (var fighter in Fighters())
            fighter.Pause(bPause);
        foreach (var critter in Scenes.FindAll<Animal_1>())
            critter.Pause(bPause);
        foreach (var guild in Scenes.FindAll<Guild>())
            guild.Pause(bPause);
        foreach (var castle in Scenes.FindAll<Castle>())
            castle.Pause(bPause);
        GuildQueueManager.Instance.Enabled = !bPause;
        foreach (var arrow in Scenes.FindAll<Arrow>())
            arrow.Enabled = !bPause;
        foreach (var grenade in Scenes.FindAll<Grenade>())
            grenade.Pause(bPause);
    }

    /// <summary>The fighters of the battle, on the field or pooled; not the models that cards and panels show.</summary>
    private IEnumerable<Unit> Fighters() => m_enemies.Where(enemy => enemy.Exists()).Concat(Scenes.FindAll<Defender>());
}
