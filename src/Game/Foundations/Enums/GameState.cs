namespace Zarvok2;

/// <summary>The visual state of the battle camera.</summary>
public enum GameState
{
    GAME_RUNNING = 0,
    GAME_PAUSED = 1,
    GAME_WINNER = 2,
    GAME_LOSER = 3,
}
