using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>
/// Copies of receivers' surfaces that carry a projector's picture: the faces that look up, in world space, with
/// texture coordinates taken from where they lie under the picture. A copy is made again only when
/// its receiver's mesh, the receiver or the projector has moved. Each frame, only the faces under a mark are drawn, and
/// the faces drawn are gathered again only when the marks or the copies have changed.
/// </summary>
internal sealed class LaidSurfaces
{
    /// <summary>Walls take no picture: cast from straight above, it would streak down them.</summary>
    private const float LeastRise = 0.3f;

    private readonly Dictionary<Renderer, Copy> copies = [];
    private readonly Dictionary<Camera, Frame> frames = [];
    private readonly List<Bounds> near = [];
    private readonly List<Renderer> gone = [];

    /// <summary>How many times a copy has been laid: a frame built before the last laying is out of date.</summary>
    private int layings;

    /// <summary>Starts a camera's frame: the copies to draw from are taken next, then it is built.</summary>
    public Frame Begin(Camera camera)
    {
        if (!frames.TryGetValue(camera, out var frame))
        {
            foreach (var seen in frames.Keys.Where(seen => !Camera.All.Contains(seen)).ToList())
                frames.Remove(seen);
            frames[camera] = frame = new Frame();
        }
        frame.Taken.Clear();
        return frame;
    }

    /// <summary>Brings a receiver's copy up to date and lets the frame draw from it.</summary>
    public void Take(Frame frame, Renderer receiver, Mesh mesh, in Matrix4x4 placement, in Matrix4x4 toPicture) =>
        frame.Taken.Add(CopyOf(receiver, mesh, placement, toPicture));

    /// <summary>
    /// The faces of the copies taken that lie under any of the marks, or all for null. When the copies, their layings
    /// and the marks are as they were for the last build, the mesh is left as it is, so that it need not be sent again.
    /// </summary>
    public Mesh Build(Frame frame, IReadOnlyList<Bounds>? marks)
    {
        if (frame.IsBuiltFrom(marks, layings))
            return frame.Mesh;
        frame.Remember(marks, layings);
        var mesh = frame.Mesh;
        mesh.Vertices.Clear();
        mesh.Indices.Clear();
        foreach (var copy in frame.Taken)
            Add(mesh, copy, marks);
        mesh.Changed();
        return mesh;
    }

    private void Add(Mesh frame, Copy copy, IReadOnlyList<Bounds>? marks)
    {
        if (!Gather(marks, copy.Reach))
            return;
        var corners = CollectionsMarshal.AsSpan(copy.Corners);
        if (marks is null)
        {
            for (int face = 0; face < copy.Faces.Count; face++)
                Emit(frame, corners, face);
            return;
        }
        int tick = ++copy.Tick;
        foreach (var mark in near)
        {
            var (first, last) = (copy.CellOf(mark.Min), copy.CellOf(mark.Max));
            for (int row = first.Row; row <= last.Row; row++)
            for (int column = first.Column; column <= last.Column; column++)
            {
                int cell = row * copy.Columns + column;
                for (int i = copy.CellStarts[cell]; i < copy.CellStarts[cell + 1]; i++)
                {
                    int face = copy.CellFaces[i];
                    if (copy.Stamps[face] == tick || !Overlaps(mark, copy.Faces[face]))
                        continue;
                    copy.Stamps[face] = tick;
                    Emit(frame, corners, face);
                }
            }
        }
    }

    private static void Emit(Mesh frame, ReadOnlySpan<Vertex> corners, int face)
    {
        int first = frame.Vertices.Count;
        frame.Vertices.AddRange(corners.Slice(face * 3, 3));
        frame.Indices.Add(first);
        frame.Indices.Add(first + 1);
        frame.Indices.Add(first + 2);
    }

    /// <summary>Drops the copies of receivers that are no longer in the list or no longer exist.</summary>
    public void Forget(IReadOnlyList<Renderer> receivers)
    {
        if (copies.Count <= receivers.Count)
            return;
        gone.Clear();
        foreach (var receiver in copies.Keys)
        {
            if (!receiver.Exists() || !receivers.Contains(receiver))
                gone.Add(receiver);
        }
        foreach (var receiver in gone)
            copies.Remove(receiver);
    }

    private static bool Overlaps(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    /// <summary>Keeps the marks that reach into a copy; false when none does.</summary>
    private bool Gather(IReadOnlyList<Bounds>? marks, in Bounds reach)
    {
        near.Clear();
        if (marks is null)
            return true;
        foreach (var mark in marks)
        {
            if (Overlaps(mark, reach))
                near.Add(mark);
        }
        return near.Count > 0;
    }

    private Copy CopyOf(Renderer receiver, Mesh mesh, in Matrix4x4 placement, in Matrix4x4 toPicture)
    {
        if (!copies.TryGetValue(receiver, out var copy))
            copies[receiver] = copy = new Copy();
        if (
            copy.Source != mesh
            || copy.Version != mesh.Version
            || copy.Placement != placement
            || copy.ToPicture != toPicture
        )
        {
            (copy.Source, copy.Version, copy.Placement, copy.ToPicture) = (mesh, mesh.Version, placement, toPicture);
            Lay(mesh, placement, toPicture, copy);
            layings++;
        }
        return copy;
    }

    private static void Lay(Mesh mesh, in Matrix4x4 placement, in Matrix4x4 toPicture, Copy copy)
    {
        copy.Corners.Clear();
        copy.Faces.Clear();
        var vertices = mesh.VertexSpan;
        var indices = mesh.Indices;
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Vector2> uvs = stackalloc Vector2[3];
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            for (int k = 0; k < 3; k++)
                corners[k] = Vector3.Transform(vertices[indices[i + k]].Position, placement);
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            if (normal.Y <= LeastRise * normal.Length())
                continue;
            for (int k = 0; k < 3; k++)
            {
                var local = Vector3.Transform(corners[k], toPicture);
                uvs[k] = new Vector2(local.X + 0.5f, 0.5f - local.Y);
            }
            if (IsOutside(uvs))
                continue;
            for (int k = 0; k < 3; k++)
                copy.Corners.Add(new Vertex(corners[k], Color32.White, uvs[k], Vector3.Up));
            var face = Bounds.Around(corners);
            copy.Faces.Add(face);
            copy.Reach = copy.Faces.Count == 1 ? face : copy.Reach.Including(face);
        }
        copy.Index();
    }

    private static bool IsOutside(ReadOnlySpan<Vector2> uvs)
    {
        var (min, max) = (
            Vector2.Min(uvs[0], Vector2.Min(uvs[1], uvs[2])),
            Vector2.Max(uvs[0], Vector2.Max(uvs[1], uvs[2]))
        );
        return max.X < 0 || max.Y < 0 || min.X > 1 || min.Y > 1;
    }

    internal sealed class Copy
    {
        /// <summary>The side of the squares by which faces are looked up: under a shadow's, so that a shadow visits few faces
        /// beyond its own.</summary>
        private const float CellSize = 1;

        public Mesh? Source { get; set; }
        public int Version { get; set; }
        public Matrix4x4 Placement { get; set; }
        public Matrix4x4 ToPicture { get; set; }

        /// <summary>Three for each face.</summary>
        public List<Vertex> Corners { get; } = [];
        public List<Bounds> Faces { get; } = [];

        /// <summary>Where all the faces lie.</summary>
        public Bounds Reach { get; set; }

        public int Columns { get; private set; }

        /// <summary>For each square, row by row, where its faces start in <see cref="CellFaces"/>; one more at the end.</summary>
        public int[] CellStarts { get; private set; } = [0];
        public int[] CellFaces { get; private set; } = [];

        /// <summary>The last lookup that took each face, so that a face under several squares is taken once.</summary>
        public int[] Stamps { get; private set; } = [];
        public int Tick { get; set; }

        private int Rows { get; set; }

        public (int Column, int Row) CellOf(Vector3 point)
        {
            var cell = (point - Reach.Min) / CellSize;
            return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Z, 0, Rows - 1));
        }

        /// <summary>Files every face under each square that it reaches into.</summary>
        public void Index()
        {
            Columns = Math.Max(1, (int)(Reach.Size.X / CellSize) + 1);
            Rows = Math.Max(1, (int)(Reach.Size.Z / CellSize) + 1);
            CellStarts = new int[Columns * Rows + 1];
            Stamps = new int[Faces.Count];
            Tick = 0;
            ForEachCell((cell, _) => CellStarts[cell + 1]++);
            for (int cell = 0; cell < Columns * Rows; cell++)
                CellStarts[cell + 1] += CellStarts[cell];
            CellFaces = new int[CellStarts[^1]];
            var filled = CellStarts[..^1];
            ForEachCell((cell, face) => CellFaces[filled[cell]++] = face);
        }

        private void ForEachCell(Action<int, int> visit)
        {
            for (int face = 0; face < Faces.Count; face++)
            {
                var (first, last) = (CellOf(Faces[face].Min), CellOf(Faces[face].Max));
                for (int row = first.Row; row <= last.Row; row++)
                for (int column = first.Column; column <= last.Column; column++)
                    visit(row * Columns + column, face);
            }
        }
    }

    /// <summary>What one camera draws, and what it was last built from.</summary>
    internal sealed class Frame
    {
        private readonly List<Copy> built = [];
        private readonly List<Bounds> marks = [];
        private bool isBuilt,
            isEverywhere;
        private int layings;

        public Mesh Mesh { get; } = new();

        /// <summary>The copies to draw from this time, in order.</summary>
        public List<Copy> Taken { get; } = [];

        public bool IsBuiltFrom(IReadOnlyList<Bounds>? under, int laidSoFar)
        {
            if (!isBuilt || layings != laidSoFar || isEverywhere != under is null || !Taken.SequenceEqual(built))
                return false;
            if (under is null)
                return true;
            if (under.Count != marks.Count)
                return false;
            for (int i = 0; i < marks.Count; i++)
            {
                if (marks[i] != under[i])
                    return false;
            }
            return true;
        }

        public void Remember(IReadOnlyList<Bounds>? under, int laidSoFar)
        {
            (isBuilt, isEverywhere, layings) = (true, under is null, laidSoFar);
            built.Clear();
            built.AddRange(Taken);
            marks.Clear();
            if (under is not null)
                marks.AddRange(under);
        }
    }
}
