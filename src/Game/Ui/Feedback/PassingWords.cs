namespace Zarvok2.Ui;

/// <summary>
/// Words that come over a scene for a while, apart from its layout, such as a lesson's dialog or a line of news that
/// slides along the map: the "Not saved" mark leaves them as clear as the scene's own words.
/// </summary>
public static class PassingWords
{
    private static readonly List<SceneObject> all = [];

    /// <summary>Counts the words, whenever they are shown, for as long as they exist.</summary>
    public static void Add(SceneObject words) => all.Add(words);

    /// <summary>Those that exist, shown or not.</summary>
    public static IReadOnlyList<SceneObject> All
    {
        get
        {
            all.RemoveAll(words => !words.Exists());
            return all;
        }
    }
}
