namespace Zarvok2.Engine;

public sealed partial class Shape
{
    // Every face differs a little from its neighbours, which keeps large plain surfaces from looking printed.
    private const float FaceVariation = 0.03f;

    /// <summary>A flat-shaded mesh: each face has vertices of its own.</summary>
    public Mesh ToMesh(Look? look = null, float faceVariation = FaceVariation)
    {
        look ??= Look.Undyed;
        var mesh = new Mesh();
        foreach (var face in faces)
        {
            var normal = face.Normal;
            if (face.Rank > look.Rank || normal == Vector3.Zero)
                continue;
            float brightness = 1 + Scatter.At(face.Centre, seed: -1) * faceVariation;
            int first = mesh.Vertices.Count;
            foreach (var (point, paint) in face.Corners)
            {
                mesh.Add(new Vertex(point, paint.Times(brightness).ToColor(look), normal: normal, glow: paint.Glow));
            }
            for (int i = 2; i < face.Corners.Length; i++)
                mesh.AddTriangle(first, first + i - 1, first + i);
        }
        mesh.Changed();
        return mesh;
    }
}
