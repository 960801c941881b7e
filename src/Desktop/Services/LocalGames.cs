/*
 * Keeps three tables of records in memory, read from the file at first use. Reports all pass
 * through Raise, which changes a table at once, rewrites the whole file and only then answers,
 * late. Reading a record needs no sign-in, but raising one does.
 */
using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Signs in as the local player, and keeps achievements and best scores in a file.</summary>
public sealed class LocalGames(string file) : LocalService, IGamesService
{
    private const float Complete = 100;

    private readonly Dictionary<string, string> idsByName = [];

    public bool IsSignedIn { get; private set; }
    public string UserName => "Local player";

    private Records Stored
    {
        get
        {
            // Read gives null for a missing or unreadable file, and empty tables then take its
            // place. The result is kept, since Raise changes a table taken from here and then
            // writes Stored: both must be the same object.
            if (field is null)
                JsonFile.Try(() => field = JsonFile.Read<Records>(file));
            return field ??= new([], [], []);
        }
    }

    /// <summary>In percent.</summary>
    public float ProgressOf(string idOrName) => Stored.Progress.GetValueOrDefault(IdOf(idOrName));

    public long ScoreOn(string leaderboard) => Stored.Scores.GetValueOrDefault(leaderboard);

    /// <summary>
    /// A sign-in answered while Failing also ends an earlier one.
    /// </summary>
    public void SignIn(Action<bool> answer) => Answer(() => answer(IsSignedIn = !Failing));

    public void MapName(string name, string id) => idsByName[name] = id;

    public void ReportProgress(string idOrName, float percent, Action<bool>? answer = null) =>
        Raise(
            Stored.Progress,
            IdOf(idOrName),
            percent,
            answer,
            then: () =>
            {
                // Runs only when the record rose, so a second report of 100 brings no second
                // notice.
                if (percent >= Complete && Achievement.All.FirstOrDefault(a => a.Id == IdOf(idOrName)) is { } earned)
                    ServiceScreens.Notice("Achievement unlocked", earned.Title, earned.Icon);
            }
        );

    public void RaiseSteps(string idOrName, int steps, Action<bool>? answer = null) =>
        Raise(Stored.Steps, IdOf(idOrName), steps, answer);

    public void Unlock(string id, Action<bool>? answer = null) => ReportProgress(id, Complete, answer);

    public void ReportScore(string leaderboard, long score, Action<bool>? answer = null) =>
        Raise(Stored.Scores, leaderboard, score, answer);

    public void ShowAchievements() => Answer(() => AchievementsScreen.Show(UserName, ProgressOf, ScoreOn));

    /// <summary>
    /// A name that was never mapped is taken as the id itself.
    /// </summary>
    private string IdOf(string idOrName) => idsByName.GetValueOrDefault(idOrName, idOrName);

    /// <summary>Records only ever rise.</summary>
    private void Raise<T>(Dictionary<string, T> records, string key, T value, Action<bool>? answer, Action? then = null)
        where T : struct, INumber<T>
    {
        var accepted = IsSignedIn && !Failing;
        // A missing record counts as 0. With 40 stored, a report of 30 writes nothing and is still
        // answered with true.
        if (accepted && value > records.GetValueOrDefault(key))
        {
            records[key] = value;
            accepted = JsonFile.Try(() => JsonFile.Write(file, Stored));
            then?.Invoke();
        }
        Answer(() => answer?.Invoke(accepted));
    }

    private sealed record Records(
        Dictionary<string, float> Progress,
        Dictionary<string, int> Steps,
        Dictionary<string, long> Scores
    );
}
