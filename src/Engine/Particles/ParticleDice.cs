namespace Zarvok2.Engine;

/// <summary>One particle's luck: the same seed rolls the same numbers at every frame, and the game's dice stay untouched.</summary>
internal struct ParticleDice(uint seed)
{
    private uint rolls;

    /// <summary>An integer hash: neighbouring inputs give unrelated results.</summary>
    public static uint Mix(uint a, uint b)
    {
        uint bits = a * 0x9E3779B9 + b;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }

    /// <summary>From 0 to 1.</summary>
    public float Roll() => Mix(seed, ++rolls) / (float)uint.MaxValue;

    public float Roll(Interval interval) => interval.At(Roll());

    /// <summary>From -1 to 1.</summary>
    public float RollSigned() => Roll() * 2 - 1;
}
