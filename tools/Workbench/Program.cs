/*
 * Puts the catalogue's verbs under one command line and returns the invoked verb's exit code, or 2
 * after printing the first parse error.
 */
using System.CommandLine;
using Zarvok2.Workbench;

const int BadUsage = 2;

var workbench = new RootCommand("Runs the real game on a virtual clock, to check, play, measure and picture it.");
foreach (var verb in Catalogue.Of<Verb>())
    workbench.Add(verb);

var parsed = workbench.Parse(args);
if (parsed.Errors.Count == 0)
    return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
Console.Error.WriteLine(parsed.Errors[0].Message);
return BadUsage;
