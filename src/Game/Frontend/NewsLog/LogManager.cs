namespace Zarvok2.Frontend;

/// <summary>The news log: what has happened since the player last saw the world map.</summary>
public class LogManager : LongLived<LogManager>
{
    public const string EntryTemplate = "Prefab/News Log/Log Icon";
    public const string AnchorName = "Log Anchor";

    /// <summary>How many of the flushed events, counted from the end, slide onto the screen.</summary>
    public const int LOG_LIMIT = 5;

    /// <summary>Seconds between one entry and the next.</summary>
    private const float stateLength = 0.1f;

    // In the anchor's units, which are pixels.
    private const float FirstEntryY = -200;
    public const float EntryPitch = 55;
    private const float WaitingX = -800;

    /// <summary>The moments at which a player is asked for a review.</summary>
    private static readonly string[] Milestones =
    [
        "[COMPLETE]MARSHLAND",
        "[CITYDIFF]GREENLAND_1",
        "[UNLOCK]JUNO",
        "[COMPLETE]JUNO",
        "[UNLOCK]MINARTH",
        "[UNLOCK]SIRLANCE",
        "[UNLOCK]WARTEGAL",
        "[UNLOCK]THE VORL",
    ];

    /// <summary>The XML table of display texts.</summary>
    public string logText = "<LogText/>";

    /// <summary>Lights the log button's badge. It is not saved.</summary>
    public bool haveNewEvent;

    /// <summary>
    /// While this says so, the flushed entries wait off the screen: an offer that opens as the news arrives would
    /// otherwise cover them for the whole of their stay.
    /// </summary>
    public Func<bool>? holdWhile;

    private readonly Dictionary<string, string> textLookup = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<LogIcon> waitingEntries = [];
    private float timeElapsed;

    private static SaveData Save => GameData.Instance.ActiveSaveData;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeLookup();
    }

    protected override void OnUpdate()
    {
        if (holdWhile?.Invoke() == true)
            return;
        timeElapsed += Clock.Delta;
        if (timeElapsed < stateLength || !waitingEntries.TryDequeue(out var entry))
            return;
        timeElapsed = 0;
        if (entry.Exists())
            entry.Call();
    }

    public void InitializeLookup()
    {
        textLookup.Clear();
        foreach (var entry in XmlText.Parse(logText)["LogText"]!.Elements())
            textLookup.Add(entry.Attr("event"), entry.Attr("text"));
    }

    public void AddEvent(string _currentEvent)
    {
        var pending = Save.NewEvents;
        if (pending.Contains(_currentEvent))
            return;

        // A stable order, so that events of one rank are told as they happened.
        List<string> sorted = [.. pending.Append(_currentEvent).Order(Comparer<string>.Create(EventSorting))];
        pending.Clear();
        pending.AddRange(sorted);
        haveNewEvent = true;
    }

    /// <summary>A key that is not in the table is its own text.</summary>
    public string LoadLogText(string _event)
    {
        if (!textLookup.TryGetValue(_event, out var text))
            return _event;
        var unit = Array.IndexOf(GameData.LevelUpNews, _event);
        return unit < 0 ? text : $"{text} {GameData.Instance.GetUnitData(unit).level - Zarvok2.LEVEL_OFFSET[unit]}";
    }

    public int EventScore(string eventStr)
    {
        var key = NewsKey.Parse(eventStr);
        return key.Kind switch
        {
            NewsKey.NewStar => 10000,
            NewsKey.NewUnit => 1000,
            NewsKey.Complete => 100,
            NewsKey.Unlock => (MapList)Zarvok2.VenueIndex(key.Subject) switch
            {
                MapList.THE_VORL or MapList.RELIC_TEMPLE => 550,
                MapList.HALL_OF_KNOWLEDGE or MapList.CASTLE => 510,
                >= MapList.BARRACK => 505,
                var city => 500 + Math.Max(0, (int)city),
            },
            _ => 0,
        };
    }

    /// <summary>Puts the higher score first.</summary>
    public int EventSorting(string event1, string event2) => EventScore(event2).CompareTo(EventScore(event1));

    /// <summary>Moves every pending event into the history, and slides the last few onto the screen.</summary>
    public void FlushNewEvents()
    {
        waitingEntries.Clear();
        timeElapsed = 0;
        var pending = Save.NewEvents;
        var askedForReview = false;
        for (var i = 0; i < pending.Count; i++)
        {
            var text = LoadLogText(pending[i]);
            if (text == "")
                continue;
            if (i >= pending.Count - LOG_LIMIT)
                MakeEntry(text);
            askedForReview = askedForReview || AskUserReviewForEvent(pending[i]);
            Save.LogHistory.Add(text);
        }
        pending.Clear();
    }

    /// <summary>Moves one pending event into the history, unseen.</summary>
    public void FlushNewEvent(int i)
    {
        if (i < 0 || i >= Save.NewEvents.Count)
            return;
        AskUserReviewForEvent(Save.NewEvents[i]);
        Save.LogHistory.Add(LoadLogText(Save.NewEvents[i]));
        Save.NewEvents.RemoveAt(i);
    }

    public bool AskUserReviewForEvent(string e)
    {
        if (!Milestones.Contains(e, StringComparer.OrdinalIgnoreCase))
            return false;
        TryRequestForUserReview();
        return true;
    }

    /// <summary>Whether a prompt really appears is the platform's decision, and a failure is nobody's loss.</summary>
    public void TryRequestForUserReview()
    {
        Log.Info("Trying to request a review from user...");
        Platform.Review.Request(error =>
        {
            if (error is null)
                Platform.Review.Launch(_ => { });
        });
    }

    /// <summary>Away from the world map there is no anchor, and the news goes to the history alone.</summary>
    private void MakeEntry(string text)
    {
        if (Scenes.Find(AnchorName) is not { } anchor)
            return;
        var entry = Assets.Require<SceneObject>(EntryTemplate).Instantiate(anchor).Require<LogIcon>();
        entry.Owner.LocalPosition = new Vector3(WaitingX, FirstEntryY + EntryPitch * waitingEntries.Count, 0);
        entry.SetInfo(text);
        waitingEntries.Enqueue(entry);
    }
}
