using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zarvok2.Engine;

/// <summary>A model's meshes in one look, one to a bone, shared by every figure that wears it.</summary>
internal sealed class Skin(Mesh[] parts)
{
    // A model's skins go with it when its template is released.
    private static readonly ConditionalWeakTable<Model, Dictionary<Look, Skin>> Made = [];

    public int BoneCount => parts.Length;

    public static Skin Of(Model model, Look look)
    {
        var looks = Made.GetOrCreateValue(model);
        if (!looks.TryGetValue(look, out var skin))
            looks[look] = skin = new Skin([.. model.Bones.Select(bone => bone.Shape.ToMesh(look))]);
        return skin;
    }

    /// <summary>Fills a mesh with the parts of the bones that are shown, so that hidden ones cost nothing to draw.</summary>
    public void LayOut(Mesh mesh, ReadOnlySpan<bool> shown)
    {
        mesh.Clear();
        for (int bone = 0; bone < parts.Length; bone++)
        {
            if (!shown[bone])
                continue;
            foreach (int index in parts[bone].Indices)
                mesh.Indices.Add(mesh.Vertices.Count + index);
            mesh.Vertices.AddRange(parts[bone].Vertices);
        }
    }

    /// <summary>Moves the vertices of a mesh that was laid out for the same shown bones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pose(Mesh mesh, ReadOnlySpan<bool> shown, ReadOnlySpan<Placement> bones)
    {
        var posed = CollectionsMarshal.AsSpan(mesh.Vertices);
        int next = 0;
        for (int bone = 0; bone < parts.Length; bone++)
        {
            if (!shown[bone])
                continue;
            var matrix = bones[bone].Matrix;
            var rotation = Matrix4x4.CreateFromQuaternion(bones[bone].Rotation);
            foreach (ref readonly var rest in CollectionsMarshal.AsSpan(parts[bone].Vertices))
            {
                ref var vertex = ref posed[next++];
                vertex.Position = Vector3.Transform(rest.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(rest.Normal, rotation);
            }
        }
        mesh.Changed();
    }
}
