namespace Zarvok2.Engine;

/// <summary>The pictures that particles come in.</summary>
public enum ParticleShape
{
    /// <summary>A glow without an edge.</summary>
    Soft,
    Disc,

    /// <summary>A lumpy cloud, lit from above: smoke and dust.</summary>
    Puff,

    /// <summary>A four-pointed glint.</summary>
    Spark,
    Star,
    Ring,
    Flame,

    /// <summary>An angular chip: stone, bone, ice.</summary>
    Shard,
    Leaf,
    Bubble,

    /// <summary>A plus sign: healing.</summary>
    Cross,

    /// <summary>A crescent: the sweep of a blade.</summary>
    Slash,

    /// <summary>The jagged flash of a blow.</summary>
    Burst,
    Web,

    /// <summary>A magic circle.</summary>
    Rune,
    Coin,
}
