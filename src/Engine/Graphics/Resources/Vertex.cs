using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Color32 color, Vector2 uv = default, Vector3 normal = default, float glow = 0)
{
    public Vector3 Position = position;

    /// <summary>Only lit materials read it.</summary>
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv = uv;
    public Color32 Color = color;

    /// <summary>From 0 to 1: how far a lit surface ignores the light, or an unlit one adds to what lies behind it.</summary>
    public float Glow = glow;
}
