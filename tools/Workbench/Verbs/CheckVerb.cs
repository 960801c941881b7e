/*
 * Starts one game near the end of its progress, runs the content checks against it, then reports
 * how much content there is.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Zarvok2.Workbench;

/// <summary>Runs every <see cref="IContentCheck"/>.</summary>
public sealed class CheckVerb() : Verb("check", "Loads every scene, template and data file, and resolves every name.")
{
    protected override bool Run(ParseResult given, PlayOptions options)
    {
        // Queue positions count from zero, so this is the last one.
        var game = Play.AtStep(DifficultyQueue.QueueCount - 1, options);
        foreach (var check in Catalogue.Of<IContentCheck>())
            Log.Guard(game, check.Run);

        Count("scenes", Scenes.Names.Count(name => name != Play.Backstage));
        // The whole name must fit: "map12" counts, "map" and "map1b" do not.
        Count("maps", Scenes.Names.Count(name => Regex.IsMatch(name, @"^map\d+$")));
        Count(
            "monsters",
            Zarvok2.EnemyNames.Distinct().Count(name => Assets.Has<SceneObject>($"Prefab/Monsters/{name}"))
        );
        Count("sprites", Sprites.Names.Count());
        Count("sounds", Assets.Keys<AudioClip>().Count());
        // Journal faults, not this value, make a finished check exit with 1.
        return true;
    }
}
