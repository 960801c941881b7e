namespace Zarvok2.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    /// <summary>To the camera, at a random angle.</summary>
    Tumbling,

    /// <summary>To the camera, the right way up.</summary>
    Upright,

    /// <summary>To the camera, its top leading the way: sparks, rain.</summary>
    Motion,

    /// <summary>Flat on the ground: shock waves, magic circles.</summary>
    Ground,
}
