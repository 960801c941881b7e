/*
 * Keeps one float per cell, row after row, over a rectangle of the plan. Scenery raises the
 * ground's meshes into one grid to look up heights, and Shadows raises casters into blank copies
 * of it, then blurs the results. Copies made by Blank have the same size, so one cell index means
 * the same place in each of them.
 */
namespace Zarvok2.Content;

/// <summary>A fine grid of numbers over a map's land: heights, or amounts of shade.</summary>
public sealed class Raster
{
    private readonly Vector2 origin;
    private readonly Vector2 far;
    private readonly float cellsPerUnit;

    public Raster(Vector2 min, Vector2 max, float cellsPerUnit, float initial)
    {
        (origin, far, this.cellsPerUnit) = (min, max, cellsPerUnit);
        // The casts below drop a part of a cell at the far edge: 10.1 units at 7 cells each give
        // 70 cells, not 70.7. The indexer's clamp lets points in that strip read the last cell.
        var size = (max - min) * cellsPerUnit;
        (Width, Height) = ((int)size.X, (int)size.Y);
        Cells = new float[Width * Height];
        Array.Fill(Cells, initial);
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Cells { get; }

    public float this[Vector2 point]
    {
        get
        {
            var cell = (point - origin) * cellsPerUnit;
            // Points off the land read the nearest edge cell instead of failing.
            return Cells[Math.Clamp((int)cell.Y, 0, Height - 1) * Width + Math.Clamp((int)cell.X, 0, Width - 1)];
        }
    }

    /// <summary>Another grid over the same land.</summary>
    public Raster Blank(float initial = 0) => new(origin, far, cellsPerUnit, initial);

    /// <summary>
    /// Gives the cell's centre, hence the halves: at 7 cells per unit, cell 0 lies 1/14 of a unit
    /// in from the origin on both axes.
    /// </summary>
    public Vector2 PointOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) / cellsPerUnit;

    public Vector2 UvOf(Vector2 point) => (point - origin) * cellsPerUnit / new Vector2(Width, Height);

    /// <summary>Raises the cells to the heights of a mesh, each point of which lands further off the higher it is.</summary>
    /// <param name="slant">How far on the plan a point moves for each unit of its height.</param>
    public void Raise(Mesh mesh, Vector2 slant = default)
    {
        Vector3 Corner(int index)
        {
            var point = mesh.VertexSpan[mesh.Indices[index]].Position;
            // Taking off half a cell puts cell centres on whole numbers, to agree with PointOf. Z
            // keeps the height itself, untouched by the slant.
            return new((point.ToPlan() + slant * point.Y - origin) * cellsPerUnit - new Vector2(0.5f), point.Y);
        }
        for (int i = 0; i < mesh.Indices.Count; i += 3)
            Raise(Corner(i), Corner(i + 1), Corner(i + 2));
    }

    /// <param name="radius">In cells.</param>
    public void Blur(int radius)
    {
        // One longer than the longest line, because sums[i] holds the total of the first i cells
        // and sums[0] must stay 0. Each line overwrites what it needs of it.
        var line = new float[Math.Max(Width, Height) + 1];
        for (int row = 0; row < Height; row++)
            BlurLine(row * Width, 1, Width, radius, line);
        for (int column = 0; column < Width; column++)
            BlurLine(column, Width, Height, radius, line);
    }

    private void BlurLine(int first, int stride, int count, int radius, float[] sums)
    {
        // The totals are complete before any cell is overwritten, which is what lets the blur work
        // in place.
        for (int i = 0; i < count; i++)
            sums[i + 1] = sums[i] + Cells[first + i * stride];
        for (int i = 0; i < count; i++)
        {
            // The window shrinks at the ends and the divisor with it, so edges do not fade. With
            // radius 1, cell 0 averages two cells and an inner one three.
            var (from, to) = (Math.Max(i - radius, 0), Math.Min(i + radius + 1, count));
            Cells[first + i * stride] = (sums[to] - sums[from]) / (to - from);
        }
    }

    private void Raise(Vector3 a, Vector3 b, Vector3 c)
    {
        var (u, v) = (b - a, c - a);
        // Twice the signed area. Corners (0,0), (0,1), (1,0) give -1 and are drawn; a triangle
        // seen edge-on gives 0 and must be skipped, since the area is a divisor below.
        float area = u.X * v.Y - u.Y * v.X;
        // Those that face away lie under the others.
        if (area >= 0)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = (Math.Max(0, Maths.CeilToInt(min.X)), Math.Min(Width - 1, Maths.FloorToInt(max.X)));
        for (int y = Math.Max(0, Maths.CeilToInt(min.Y)); y <= max.Y && y < Height; y++)
        for (int x = left; x <= right; x++)
        {
            // The shares of u and v that lead from a to this cell. Dividing by the negative area
            // makes both positive inside the triangle.
            float alongU = ((x - a.X) * v.Y - (y - a.Y) * v.X) / area;
            float alongV = (u.X * (y - a.Y) - u.Y * (x - a.X)) / area;
            // Slack for rounding, so that a centre on an edge shared by two triangles is not
            // missed by both. Being hit twice does no harm, as the higher value wins.
            const float seam = 1e-3f;
            if (alongU >= -seam && alongV >= -seam && alongU + alongV <= 1 + seam)
                Cells[y * Width + x] = MathF.Max(Cells[y * Width + x], a.Z + alongU * u.Z + alongV * v.Z);
        }
    }
}
