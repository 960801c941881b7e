namespace Zarvok2.Frontend;

/// <summary>The news log: what has happened since the player last saw the world map.</summary>
public class LogManager : LongLived<LogManager>
{
    public bool haveNewEvent;

    public void AddEvent(string _currentEvent)
    {
        var waiting = GameData.Instance.ActiveSaveData.NewEvents;
        if (waiting.Contains(_currentEvent))
            return;
        waiting.Add(_currentEvent);
        haveNewEvent = true;
    }
}
