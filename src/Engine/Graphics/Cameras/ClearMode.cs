namespace Zarvok2.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, to the camera's background colour.</summary>
    Color,

    /// <summary>Depth only: the camera draws over the picture of those before it.</summary>
    Depth,
    Nothing,
}
