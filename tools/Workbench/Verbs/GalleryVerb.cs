/*
 * Pictures exhibits in two modes. Given --only, this process shows that one exhibit to a Studio.
 * Otherwise it starts this same verb once per exhibit, with --only set, and adds up what those
 * processes report.
 */
using System.CommandLine;

namespace Zarvok2.Workbench;

/// <summary>Pictures every <see cref="Exhibit"/>.</summary>
public sealed class GalleryVerb : Verb
{
    private readonly List<Exhibit> exhibits = [.. Catalogue.Of<Exhibit>()];
    private readonly Argument<string> folder = new("DIR");
    private readonly Option<string> only = new("--only") { Description = "Picture one exhibit alone." };

    public GalleryVerb()
        : base("gallery", "Saves pictures of every screen, dialog, map, effect, model and clip.")
    {
        Add(folder);
        TakeSize();
        Add(only.AcceptOnlyFromAmong([.. exhibits.Select(exhibit => exhibit.Name)]));
    }

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        var target = given.GetRequiredValue(folder);
        // The pictures of every size show the same game.
        options = options with
        {
            EvenTravels = true,
        };
        // Without --only the value is null, no exhibit matches, and the work goes to the delegated
        // runs below.
        if (exhibits.Find(exhibit => exhibit.Name == given.GetValue(only)) is { } chosen)
        {
            var studio = new Studio(target, chosen.Name, options);
            chosen.Show(studio);
            Count("pictures", studio.Pictures);
            return true;
        }
        var reports = Delegate(options, exhibits.Select(exhibit => new[] { target, only.Name, exhibit.Name }));
        // A run that died reports no "pictures", so it adds 0 here; its error was already counted
        // in Delegate.
        Count("pictures", reports.Sum(report => (int?)report["pictures"] ?? 0));
        return reports.TrueForAll(report => (bool)report["held"]!);
    }
}
