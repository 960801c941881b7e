/*
 * Runs the lines of a script file against the game, with the window, data folder and developer's
 * buttons chosen by options. The report names the scene where play ended, even if the script
 * throws.
 */
using System.CommandLine;

namespace Zarvok2.Workbench;

/// <summary>Runs a <see cref="Script"/>.</summary>
public sealed class PlayVerb : Verb
{
    /// <summary>
    /// A missing file is refused while the arguments are parsed, before Run is called.
    /// </summary>
    private readonly Argument<FileInfo> script = new Argument<FileInfo>("SCRIPT").AcceptExistingOnly();
    private readonly Option<bool> window = new("--window") { Description = "Show the game while it plays." };
    private readonly Option<string> data = new("--data") { Description = "Play on this data folder." };
    private readonly Option<bool> dev = new("--dev") { Description = "Show the developer's buttons." };

    public PlayVerb()
        : base("play", "Runs a text script of taps, drags and waits.")
    {
        Add(script);
        TakeSize();
        Add(window);
        Add(data);
        Add(dev);
    }

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        // Replaces the scratch folder that the base class has just set. It comes before the Script
        // is made, so the script plays on the named folder.
        if (given.GetValue(data) is { } folder)
            Storage.DataFolder = folder;
        try
        {
            new Script(options with { DeveloperMode = given.GetValue(dev) }, given.GetValue(window), Console.Out).Run(
                File.ReadLines(given.GetRequiredValue(script).FullName)
            );
            return true;
        }
        finally
        {
            Report["scene"] = Scenes.Active.Name;
        }
    }
}
