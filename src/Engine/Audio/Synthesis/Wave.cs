namespace Zarvok2.Engine;

/// <summary>The raw signal of a <see cref="SoundLayer"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise; it has no pitch.</summary>
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says.</summary>
    Crackle,

    /// <summary>A plucked string, at its first pitch.</summary>
    String,

    /// <summary>Struck metal: partials out of tune with each other, the high ones dying first.</summary>
    Metal,
}
