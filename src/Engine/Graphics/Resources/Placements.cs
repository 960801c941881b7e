namespace Zarvok2.Engine;

/// <summary>What drawing needs to know of a placement matrix, without ever inverting it: scales of 0 are routine.</summary>
public static class Placements
{
    /// <summary>Whether the placement turns triangles inside out.</summary>
    public static bool Mirrors(this in Matrix4x4 m) => Vector3.Dot(Vector3.Cross(AxisX(m), AxisY(m)), AxisZ(m)) < 0;

    /// <summary>The matrix that carries normals along. They come out about unit length.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 m)
    {
        var x = Vector3.Cross(AxisY(m), AxisZ(m));
        var y = Vector3.Cross(AxisZ(m), AxisX(m));
        var z = Vector3.Cross(AxisX(m), AxisY(m));
        float longest = MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length()));
        if (longest < 1e-18f)
            return Matrix4x4.Identity;
        float scale = (m.Mirrors() ? -1 : 1) / longest;
        return Matrix4x4.Create(
            new Vector4(x * scale, 0),
            new Vector4(y * scale, 0),
            new Vector4(z * scale, 0),
            Vector4.UnitW
        );
    }

    /// <summary>One number for the scale of things that stay round however their object is squashed.</summary>
    public static float RoundScale(this in Matrix4x4 m) => MathF.Max(AxisX(m).Length(), AxisY(m).Length());

    private static Vector3 AxisX(in Matrix4x4 m) => new(m.M11, m.M12, m.M13);

    private static Vector3 AxisY(in Matrix4x4 m) => new(m.M21, m.M22, m.M23);

    private static Vector3 AxisZ(in Matrix4x4 m) => new(m.M31, m.M32, m.M33);
}
