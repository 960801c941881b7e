namespace Zarvok2.Engine;

/// <summary>The names of the material's textures that <see cref="Shading.Composite"/> reads.</summary>
/// <param name="Mask">White where the blurred view shows. Without one, the source's alpha serves.</param>
/// <param name="View">The sharp view. Without one, what is already on the target serves.</param>
/// <param name="Blurred">The blurred view. Without one, nothing is blurred.</param>
public sealed record CompositeInputs(string? Mask = null, string? View = null, string? Blurred = null) : IShared;
