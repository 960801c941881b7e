/*
 * Checks that the target folder exists, lets GeneratedData write into it, and reports the files it
 * lists as written.
 */
using System.CommandLine;

namespace Zarvok2.Workbench;

/// <summary>Brings the <see cref="GeneratedData"/> files up to date. The next build ships them.</summary>
public sealed class GenerateVerb : Verb
{
    private readonly Argument<string> folder = new("folder")
    {
        Description = "The repository's data folder.",
        DefaultValueFactory = _ => "assets/data",
    };

    public GenerateVerb()
        : base("generate", "Rewrites the data files that come from design tables.") => Add(folder);

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        string path = given.GetRequiredValue(folder);
        // A relative path is resolved against the current directory, so the default works only
        // from the right place. The exception ends the run with its message and exit code 1.
        if (!Directory.Exists(path))
            throw new PlayException(
                $"There is no folder {path}. Run this from the repository's root, or name the folder."
            );

        var written = GeneratedData.WriteTo(path);
        // The list goes to standard error, apart from the JSON line on standard output.
        written.ForEach(Console.Error.WriteLine);
        Count("written", written.Count);
        return true;
    }
}
