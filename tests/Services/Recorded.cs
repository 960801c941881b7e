/*
 * Parses the analytics log line by line, one JSON object each, and keeps one stream's entries in
 * the order written, so the newest is the last.
 */
using System.Text.Json.Nodes;

namespace Zarvok2.Tests;

/// <summary>Reads back what the local analytics service has written.</summary>
internal static class Recorded
{
    public static List<JsonNode> Events(string stream = "app") =>
        [
            .. File.ReadLines(Storage.PathOf("analytics.log"))
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["stream"] == stream),
        ];

    /// <summary>
    /// Keeps repeats, so an event logged twice shows up twice.
    /// </summary>
    public static List<string> Names(string prefix) =>
        [.. Events().Select(entry => (string)entry["name"]!).Where(name => name.StartsWith(prefix))];
}
