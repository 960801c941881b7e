using System.CommandLine;
using System.Text.Json.Nodes;
using Zarvok2.Desktop;

namespace Zarvok2.Workbench;

/// <summary>One thing that the Workbench can do. It ends with one line of JSON, and exits 0 only if all held.</summary>
public abstract class Verb : Command
{
    private const int FaultsPrinted = 10;

    /// <summary>The latest lines of the log that a run keeps at hand, for what it prints when it stops.</summary>
    private const int LinesKept = 1000;

    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seeds the game's random generator.",
        DefaultValueFactory = _ => PlayOptions.DefaultSeed,
    };

    private readonly Option<System.Drawing.Size?> size = new("--size")
    {
        Description = "The window's size, such as 1024x768; the screen takes its shape. 1136 x 640 without it.",
        HelpName = "WxH",
        CustomParser = SizeSwitch.Parse,
    };

    private bool takesSize;

    protected Verb(string name, string description)
        : base(name, description)
    {
        Add(seed);
        SetAction(Execute);
    }

    /// <summary>Lets the verb be run in a window of any size.</summary>
    protected void TakeSize()
    {
        Add(size);
        takesSize = true;
    }

    /// <summary>The closing line. "errors" is added to whatever is counted here, as by other processes.</summary>
    protected JsonObject Report { get; } = new() { ["errors"] = 0 };

    /// <summary>Returns whether what was tried held, errors aside.</summary>
    protected abstract bool Run(ParseResult given, PlayOptions options);

    /// <summary>Adds to a figure of the report.</summary>
    protected void Count(string figure, int amount = 1) => Report[figure] = (int)(Report[figure] ?? 0) + amount;

    /// <summary>Runs this verb once for each list of arguments, side by side, and counts those runs' errors.</summary>
    protected List<JsonNode> Delegate(PlayOptions options, IEnumerable<string[]> runs)
    {
        string[] sized =
            options.WindowSize is { } window && takesSize ? [size.Name, $"{window.Width}x{window.Height}"] : [];
        var reports = Workers.Run(runs.Select(run => (string[])[Name, .. run, seed.Name, $"{options.Seed}", .. sized]));
        Count("errors", reports.Sum(report => (int)report["errors"]!));
        return reports;
    }

    private int Execute(ParseResult given)
    {
        using var scratch = new ScratchFolder();
        Storage.DataFolder = scratch.Path;
        Journal.Listen(LinesKept);
        var held = false;
        try
        {
            held = Run(
                given,
                new() { Seed = given.GetValue(seed), WindowSize = takesSize ? given.GetValue(size) : null }
            );
        }
        catch (Exception refusal) when (refusal is PlayException or LaunchException)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        foreach (var fault in Journal.Faults.Distinct().Take(FaultsPrinted))
            Console.Error.WriteLine(fault);
        Count("errors", Journal.Faults.Count);
        Console.WriteLine(Report.ToJsonString());
        return held && (int)Report["errors"]! == 0 ? 0 : 1;
    }
}
