namespace Zarvok2.Engine;

/// <summary>How a material colours its pixels.</summary>
public enum Shading
{
    /// <summary>Vertex colour times texture, under the camera's <see cref="Lighting"/>.</summary>
    Lit,

    /// <summary>Vertex colour times texture.</summary>
    Unlit,

    /// <summary>As <see cref="Unlit"/>, drained of colour.</summary>
    Greyscale,

    /// <summary>For blits: the source's alpha as a grey picture.</summary>
    AlphaMask,

    /// <summary>For blits: a blur of strength "_Factor", across a picture "_Width" pixels wide or down one "_Height" high.</summary>
    Blur,

    /// <summary>For blits: the source gone sombre ("_ColorMode" 1) or golden (2), by "_ColorTick" from 0 to 1.</summary>
    Mood,

    /// <summary>For blits: the source laid over a view that is blurred where the source is translucent. See <see cref="CompositeInputs"/>.</summary>
    Composite,
}
