namespace Zarvok2.Engine;

/// <summary>Marks an asset (a mesh, a material, a clip) that clones refer to instead of copying.</summary>
public interface IShared;
