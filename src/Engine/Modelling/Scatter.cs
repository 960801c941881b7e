namespace Zarvok2.Engine;

/// <summary>Noise that depends on position alone, so that faces which share a corner agree about it.</summary>
public static class Scatter
{
    private const float Grid = 512;

    /// <summary>A value from -1 to 1.</summary>
    public static float At(Vector3 point, int seed)
    {
        uint hash = Stir(Stir(Stir(Stir(0x9E3779B9, seed), Cell(point.X)), Cell(point.Y)), Cell(point.Z));
        return hash / (float)uint.MaxValue * 2 - 1;
    }

    public static Vector3 VectorAt(Vector3 point, int seed) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    private static int Cell(float coordinate) => (int)MathF.Round(coordinate * Grid);

    private static uint Stir(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return hash ^ (hash >> 16);
    }
}
