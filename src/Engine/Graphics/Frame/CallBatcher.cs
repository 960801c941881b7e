/*
 * Shortens a frame's list of draw calls by baking the vertices of small, plain ones into one
 * shared mesh. Add either lists a call as it is or extends the last merged call, and EndPass
 * closes the stretch added since the previous pass. Merged calls are only index ranges into the
 * shared mesh, so Clear empties both together and earlier calls are void after it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>Lists a frame's calls, merging neighbouring sprites, texts, particles and shadows that look alike.</summary>
internal sealed class CallBatcher
{
    /// <summary>Beyond this many vertices a call of its own is cheaper than copying them.</summary>
    private const int LargestMerged = 2048;

    private readonly List<DrawCall> calls = [];
    private readonly Mesh merged = new();
    private int firstOfPass;

    public Span<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public void Clear()
    {
        calls.Clear();
        merged.Clear();
        firstOfPass = 0;
    }

    /// <summary>The calls added since the last pass ended.</summary>
    public Range EndPass()
    {
        var range = firstOfPass..calls.Count;
        firstOfPass = calls.Count;
        return range;
    }

    public void Add(in DrawCall call)
    {
        bool isPlain = call.Material.Shading is Shading.Unlit or Shading.Greyscale && call.Material.TwoSided;
        if (!isPlain || call.Mesh.Vertices.Count > LargestMerged)
        {
            calls.Add(call);
            return;
        }

        if (!Continues(call))
        {
            // Merge bakes placement and tint into the vertices, so the merged call must apply
            // neither again. Its index count starts at zero and grows with each call merged.
            calls.Add(
                call with
                {
                    Mesh = merged,
                    Placement = Matrix4x4.Identity,
                    Color = Color.White,
                    FirstIndex = merged.Indices.Count,
                    IndexCount = 0,
                }
            );
        }
        Merge(call);
        Calls[^1].IndexCount += call.IndexCount;
    }

    private bool Continues(in DrawCall call)
    {
        // A call may not join one from an earlier pass, and a depth wipe happens before a whole
        // call, so it has to start a new one.
        if (calls.Count == firstOfPass || call.ClearsDepth)
            return false;
        ref var last = ref Calls[^1];
        return last.Mesh == merged
            && last.Texture == call.Texture
            && last.Blend == call.Blend
            && last.Material.Shading == call.Material.Shading
            && last.Material.HugsSurface == call.Material.HugsSurface
            && last.Material.TextureOffset == call.Material.TextureOffset;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(in DrawCall call)
    {
        int first = merged.Vertices.Count;
        merged.Vertices.AddRange(call.Mesh.VertexSpan);
        bool isTinted = call.Color != Color.White;
        var placement = call.Placement;
        foreach (ref var vertex in merged.VertexSpan[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            if (isTinted)
                vertex.Color = (Color)vertex.Color * call.Color;
        }
        // Indices shift past the vertices already there: after 8 vertices, 0, 1, 2 become 8, 9,
        // 10. The whole mesh is copied, so the call must span all its indices.
        foreach (int index in call.Mesh.Indices)
            merged.Indices.Add(first + index);
    }
}
