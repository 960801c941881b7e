/*
 * Rasterises meshes in software into shared colour and depth buffers that hold several samples for
 * each pixel. Draw moves each triangle into sample coordinates and passes it to Fill, which keeps
 * the surface with the smallest z. Finish then paints the outline into the same colour buffer and
 * averages the samples into a texture. The buffers are filled only once, in the constructor, so
 * meshes drawn on one canvas hide one another, and all of them belong before Finish.
 */
using System.Runtime.CompilerServices;

namespace Zarvok2.Engine;

/// <summary>Fills triangles with a depth test, at several samples to a pixel.</summary>
/// <remarks>A screen of icons is painted at once, before the loops could warm up: hence their full optimisation.</remarks>
internal sealed class PortraitCanvas
{
    private const int SamplesAcross = 2;

    /// <summary>As a share of the picture's height.</summary>
    private const float OutlineWidth = 0.016f;

    private readonly int columns,
        rows;
    private readonly Color32[] colors;
    private readonly float[] depths;

    public PortraitCanvas(int width, int height)
    {
        (columns, rows) = (width * SamplesAcross, height * SamplesAcross);
        colors = new Color32[columns * rows];
        depths = new float[columns * rows];
        // The largest float marks a sample that nothing has covered; AddOutline reads it to tell
        // figure from background.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>Draws a mesh as seen along z, with <paramref name="span"/> of its units to the picture's height.</summary>
    public void Draw(Mesh mesh, Vector2 centre, float span)
    {
        var scale = rows / span;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
            Fill(Corner(i), Corner(i + 1), Corner(i + 2));

        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            var offset = (vertex.Position.XY - centre) * scale;
            // Rows count downwards, so y is flipped. With 128 rows and a span of 2 the scale is
            // 64, and a point 1 above the centre lands on row 0.
            return vertex with
            {
                Position = new Vector3(columns / 2f + offset.X, rows / 2f - offset.Y, vertex.Position.Z),
            };
        }
    }

    public Texture Finish(Color outline)
    {
        if (outline.A > 0)
            AddOutline(outline);
        var picture = new Texture(columns / SamplesAcross, rows / SamplesAcross) { Mipmaps = true };
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            if (MeanAt(x, y) is { W: > 0 } color)
                picture.SetPremultiplied(x, y, color);
        return picture;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 MeanAt(int x, int y)
    {
        var sum = Vector4.Zero;
        for (var row = y * SamplesAcross; row < (y + 1) * SamplesAcross; row++)
            foreach (var color in colors.AsSpan(row * columns + x * SamplesAcross, SamplesAcross))
                sum += new Vector4(color.R, color.G, color.B, byte.MaxValue) * color.A;
        // Weighting by alpha gives premultiplied colour: two opaque white samples of four sum to 2
        // × 255 × 255, hence 0.5 in every channel.
        return sum / (SamplesAcross * SamplesAcross * byte.MaxValue * byte.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        Vector2 p = a.Position.XY,
            q = b.Position.XY,
            r = c.Position.XY;
        var area = Cross(q - p, r - p);
        // Drops triangles wound the other way, and also zero or NaN areas, which would spoil the
        // division below.
        if (!(area > 0))
            return;
        // Clamping to the picture keeps every buffer index in range; a triangle wholly above or
        // left of it gets an empty loop.
        var min = Vector2.Max(Vector2.Zero, Vector2.Min(p, Vector2.Min(q, r)));
        var max = Vector2.Min(new Vector2(columns - 1, rows - 1), Vector2.Max(p, Vector2.Max(q, r)));
        var depth = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        var isPlain = a.Color == b.Color && b.Color == c.Color;
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var at = new Vector2(x + 0.5f, y + 0.5f);
            // Each share is the area opposite a corner over the whole: 1 at that corner, 0 along
            // the far edge, negative outside.
            var shares = new Vector3(Cross(q - at, r - at), Cross(r - at, p - at), Cross(p - at, q - at)) / area;
            var z = Vector3.Dot(shares, depth);
            // At equal depth the later triangle wins.
            if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || z > depths[y * columns + x])
                continue;
            depths[y * columns + x] = z;
            colors[y * columns + x] = isPlain
                ? a.Color
                : (Color)a.Color * shares.X + (Color)b.Color * shares.Y + (Color)c.Color * shares.Z;
        }
    }

    /// <summary>Finds each sample's distance to the silhouette in two sweeps, down the picture and back up.</summary>
    private void AddOutline(Color32 outline)
    {
        // Empty samples start at a distance far beyond the outline's reach.
        var distances = Array.ConvertAll(depths, depth => depth < float.MaxValue ? 0f : rows);
        Sweep(distances);
        // Reversing the array turns the picture half round, so the same sweep now carries
        // distances up and left; the second reversal restores the order.
        Array.Reverse(distances);
        Sweep(distances);
        Array.Reverse(distances);
        // Zero is the figure itself, which keeps its colours. With 256 rows the line reaches 4.096
        // samples outwards.
        for (var i = 0; i < distances.Length; i++)
            if (distances[i] > 0 && distances[i] <= OutlineWidth * rows)
                colors[i] = outline;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sweep(float[] distances)
    {
        const float Diagonal = 1.414f;
        // Skipping the first row and both outer columns keeps all four neighbours inside the
        // picture.
        for (var y = 1; y < rows; y++)
        for (int x = 1, i = y * columns + 1; x < columns - 1; x++, i++)
        {
            var straight = float.MinNative(distances[i - 1], distances[i - columns]) + 1;
            var aslant = float.MinNative(distances[i - columns - 1], distances[i - columns + 1]) + Diagonal;
            // Written in place, so the next sample in the row builds on this result.
            distances[i] = float.MinNative(distances[i], float.MinNative(straight, aslant));
        }
    }
}
