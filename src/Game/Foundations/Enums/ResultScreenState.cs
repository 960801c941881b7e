namespace Zarvok2;

/// <summary>The steps of the screen that follows a battle.</summary>
public enum ResultScreenState
{
    NONE = 0,
    GOT_TREASURE = 1,
    OPEN_TREASURE = 2,
    COMPLETE = 3,
    VIEW_ITEM = 4,
    COUNTING_EXP = 5,
    CALL_TREASURESCREEN = 6,
    WAITING = 7,
}
