namespace Zarvok2.Engine;

/// <summary>How a material's pixels meet what is already drawn.</summary>
public enum Blend
{
    /// <summary>Hides what lies behind. A lit opaque surface still fades when its colour or tint is translucent.</summary>
    Opaque,
    Alpha,
    Additive,

    /// <summary>Draws nothing, but hides whatever lies behind it on the same sorting layer.</summary>
    DepthOnly,
}
