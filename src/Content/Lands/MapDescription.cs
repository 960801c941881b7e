namespace Zarvok2.Content;

/// <summary>One battle map, whole: its plan, the shape and dress of its land, and what lives there.</summary>
public sealed record MapDescription(RoadPlan Plan, Theme Theme)
{
    /// <summary>The component that runs the battle; a boss's map has a class of its own.</summary>
    public Func<Map> Rules { get; init; } = () => new Map();

    /// <summary>Standing water, which gives way to roads, spots and the castle.</summary>
    public Area[] Lakes { get; init; } = [];

    /// <summary>Water that roads cross by a bridge.</summary>
    public Area[] Rivers { get; init; } = [];

    /// <summary>Cliffs, which rise in terraces toward the middle of each area.</summary>
    public Area[] Heights { get; init; } = [];

    /// <summary>Ground in a paint of its own: fields, squares, beaches.</summary>
    public Plot[] Plots { get; init; } = [];

    /// <summary>The landmark, and whatever else is placed by hand. Wild growth keeps clear of it.</summary>
    public Prop[] Props { get; init; } = [];

    /// <summary>What stands over each road where it comes in at the side, from <see cref="Gateways"/>.</summary>
    public Func<Shape>? Entry { get; init; }

    /// <summary>How far into the land an entry's cover stands from where the road's monsters set out.</summary>
    public const float EntryInset = 2;

    /// <summary>The entries' covers, each astride its road with the mouth toward the field.</summary>
    public IEnumerable<Prop> EntryCovers =>
        Entry is null
            ? []
            : Plan.SideEntries.Select(entry =>
            {
                var at = entry.At + entry.Along * EntryInset;
                return new Prop(Entry, (at.X, at.Y), entry.Along.ToYaw());
            });

    /// <summary>Critters, and scenery that moves.</summary>
    public Feature[] Features { get; init; } = [];
}
