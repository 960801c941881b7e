using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zarvok2.Workbench;

/// <summary>Runs further Workbenches, because one process holds only one game.</summary>
public static class Workers
{
    /// <summary>The closing report of each run, in order. What the runs print besides is passed on.</summary>
    public static List<JsonNode> Run(IEnumerable<string[]> runs) =>
        [.. Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(RunOne)];

    private static JsonNode RunOne(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (lines is not [.., ['{', ..]])
        {
            Console.Error.WriteLine($"\"{string.Join(' ', arguments)}\" died with exit code {process.ExitCode}.");
            return new JsonObject { ["errors"] = 1, ["held"] = false };
        }
        foreach (var line in lines[..^1])
            Console.WriteLine(line);
        var report = JsonNode.Parse(lines[^1])!;
        report["held"] = process.ExitCode == 0;
        return report;
    }
}
