namespace Zarvok2.Engine;

/// <summary>How a motion gets to a key pose.</summary>
public enum Arrival
{
    Smooth,
    Steady,

    /// <summary>Ever faster, as a blow or a fall does.</summary>
    Hard,

    /// <summary>Fast at first, then settling.</summary>
    Soft,

    /// <summary>Past the pose and back.</summary>
    Springy,
}
