namespace Zarvok2.State;

// Whatever the scene, a game that is closed or sent to the background keeps what was done in it.
public partial class GameData
{
    /// <summary>
    /// Saves the profile, with its cloud copy, as the player leaves the game. The world map saves itself, with its
    /// camera. An unfinished battle saves as leaving it by its own button does, so that no result is banked before the
    /// battle has ended. Outside play (on the title, or between the world map and the title) nothing is written but a
    /// save that failed earlier, which is tried again wherever the game is left.
    /// </summary>
    private void SaveOnLeaving()
    {
        if (!isFreeState && m_curSaveData is not null && !WorldMap.Instance.Exists())
        {
            var battle = BattleLogic.Instance;
            if (battle.Exists() && !battle.IsGameFinished)
                battle.AbandonGame();
            else
                WriteToSaveData(true);
        }
        Utility.RetryFailedSaves();
    }
}
