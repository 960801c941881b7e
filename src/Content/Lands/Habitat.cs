namespace Zarvok2.Content;

/// <summary>Where a kind of growth is found.</summary>
public enum Habitat
{
    /// <summary>In groves, thicker toward the border.</summary>
    Wilds,

    /// <summary>On any dry ground.</summary>
    Open,

    /// <summary>On the drifts of the ground's second colour.</summary>
    Patches,
    Roadside,

    /// <summary>On the road itself: for flat things only.</summary>
    Road,
    Shore,
    Water,
    CliffFoot,
}
