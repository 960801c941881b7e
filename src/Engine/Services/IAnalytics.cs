namespace Zarvok2.Engine;

/// <summary>Two streams of events: the app's, whose values are texts, longs and doubles, and the game's, which takes any.</summary>
public interface IAnalytics
{
    /// <summary>Answers with what stands in the way, or null.</summary>
    void Start(Action<string?> answer);
    void AppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
    void GameEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
