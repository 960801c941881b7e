namespace Zarvok2.Battle;

// Pausing stops each thing that moves and leaves the clock alone, so that menus still animate.
public partial class BattleLogic
{
    /// <summary>Whether the host's hold has stopped the battle's time, which then goes on when the hold ends.</summary>
    private bool heldByHost;

    /// <summary>The effect sounds that the host's hold paused, and that its end lets go on.</summary>
    private List<Voice> heldSounds = [];

    public void PauseMap(bool showPauseMenu)
    {
        if (Zarvok2.IsPaused)
            return;
        SetCameraState(GameState.GAME_PAUSED);
        Zarvok2.IsPaused = true;
        // The pause takes the battle over from the host's hold, as though the hold had ended just before.
        FollowHost();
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
        // Resumed while the host holds the game, as when the intro ends behind the close's question, the battle is
        // held at once: nothing moves until the hold ends.
        FollowHost();
    }

    protected override void OnAppPause(bool paused) => FollowHost();

    /// <summary>Whether the host's hold stopped the count of battle time, which the end of play has already stopped.</summary>
    private bool countHeldByHost;

    /// <summary>
    /// Minimised, or held by a close that asks first, the game stops the battle's time and nothing else: the HUD, the
    /// menus, the map control, a drag and a lesson's holds stay as they are. In the moment between the end of play and
    /// the result, the result waits for the hold too. A battle that the player, the intro or the end had paused is left
    /// to that pause; one that is not yet in play has nothing moving to stop. The end of the hold undoes exactly what it
    /// did.
    /// </summary>
    private void FollowHost()
    {
        bool inPlay = IsState(SceneState.SD_PLAYSTATE);
        bool hold = GameLoop.IsPaused && !Zarvok2.IsPaused && (inPlay || IsState(SceneState.SD_GRACEPERIOD));
        if (hold == heldByHost)
            return;
        heldByHost = hold;
        PauseObjects(hold);
        if (hold)
        {
            countHeldByHost = inPlay;
            if (inPlay)
                m_gameData.StopBattle();
            heldSounds = Sound.PauseCategory(Sound.Effects);
            return;
        }
        if (countHeldByHost)
            m_gameData.StartBattle();
        countHeldByHost = false;
        foreach (var voice in heldSounds)
            voice.IsPaused = false;
        heldSounds = [];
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
