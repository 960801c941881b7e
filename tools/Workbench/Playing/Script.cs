/*
 * Splits each line into words and plays it at once through one game, which is created only when a
 * line needs it. An opening verb makes up a profile or a battle, while the other verbs launch from
 * the logo through the Game property. Both ways end in Begin, which stores the game and so closes
 * the opening verbs to later lines. A line that fits no pattern throws, after the earlier ones
 * have been played.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarvok2.Workbench;

/// <summary>
/// Plays lines of text. A script starts from the logo, unless its first line is "step N", which opens the world map
/// with that profile ("step N lessons" leaves every lesson to come), or "battle MAP-DIFF". Names with blanks go in double quotes; "#" starts a comment line.
/// </summary>
public sealed partial class Script(PlayOptions options, bool watched, TextWriter output)
{
    private Play? game;

    private Play Game => game ?? Begin(Play.Launch(options));

    public void Run(IEnumerable<string> lines)
    {
        // The pattern needs a first character, so blank lines drop out along with the comments.
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is [not '#', ..]))
            Perform([.. Words().Matches(line).Select(word => word.Value.Trim('"'))]);
    }

    private void Perform(string[] words)
    {
        switch (words)
        {
            // Once a game exists the guard fails and the line falls through to the default, which
            // throws. The cast cuts fractions, so 2.9 opens step 2.
            case ["step", var step] when game is null:
                Begin(Play.AtStep((int)Number(step), options)).GoTo("WorldMap");
                break;
            case ["step", var step, "lessons"] when game is null:
                Begin(Play.AtStep((int)Number(step), options with { Lessons = true })).GoTo("WorldMap");
                break;
            case ["battle", var stage] when game is null:
                Begin(Play.Battle(stage, options));
                break;
            // Two numbers in a row make one point, so "tap 300 200" is a single place, while "tap
            // 5" looks for something named 5.
            case ["tap", .. var place]:
                Game.Tap(Places(place) is [var point] ? point : throw Unclear(words));
                break;
            case ["drag", .. var places]:
                if (Places(places) is not [var from, var to])
                    throw Unclear(words);
                Game.Drag(from, to);
                break;
            case ["type", .. var text]:
                Game.Type(string.Join(' ', text));
                break;
            case ["wait", var seconds]:
                Game.Wait(Number(seconds));
                break;
            case ["until", "scene", var scene]:
                Game.UntilScene(scene);
                break;
            case ["until", "text", .. var text]:
                Game.UntilText(string.Join(' ', text), seconds: 600);
                break;
            case ["suspend"]:
                Game.Suspend();
                break;
            case ["dump"]:
                output.WriteLine(Game.Dump());
                break;
            case ["shot", var path]:
                Game.Shot(path);
                break;
            default:
                throw Unclear(words);
        }
    }

    /// <summary>
    /// Games from "step" and "battle" have already run their start-up here, so a watcher sees them
    /// only from this point on.
    /// </summary>
    private Play Begin(Play started)
    {
        if (watched)
            started.Watch();
        return game = started;
    }

    /// <summary>Each place is a name, or two numbers.</summary>
    private List<Vector2> Places(ReadOnlySpan<string> words) =>
        words switch
        {
            [] => [],
            [var x, var y, .. var rest] when IsNumber(x) && IsNumber(y) => [new(Number(x), Number(y)), .. Places(rest)],
            [var name, .. var rest] => [Game.Locate(name), .. Places(rest)],
        };

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine; its comma separates thousands, so
    /// 1,5 counts as 15.
    /// </summary>
    private static bool IsNumber(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out _);

    private static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new PlayException($"{word} is not a number.");

    private static PlayException Unclear(string[] words) =>
        new($"The script cannot say \"{string.Join(' ', words)}\" here.");

    /// <summary>
    /// The quoted form is tried first, and only where a word starts.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Words();
}
