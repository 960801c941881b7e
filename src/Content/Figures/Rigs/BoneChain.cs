namespace Zarvok2.Content;

/// <summary>A tapering neck or tail of several bones. Each link is the offset from one joint to the next.</summary>
public sealed record BoneChain(string Name, float RootRadius, float TipRadius, params Vector3[] Links)
{
    /// <summary>Shapes one link about its joint, from its reach and its radius at either end.</summary>
    public delegate Shape Covering(Vector3 reach, float from, float to);

    /// <summary>The bare bone at the far end, for a head or a sting.</summary>
    public string Tip => Link(Links.Length);

    public Model AddTo(Model model, string parent, Vector3 at, Covering covering)
    {
        foreach (var (i, reach) in Links.Index())
        {
            model = model.Joint(Link(i), parent, at, covering(reach, Radius(i), Radius(i + 1)));
            (parent, at) = (Link(i), reach);
        }
        return model.Joint(Tip, parent, at);
    }

    /// <summary>An even curve that turns the tip by these angles.</summary>
    public Pose Curled(float pitch, float yaw = 0) => Posed(_ => new Vector2(pitch, yaw) / Links.Length);

    /// <summary>A wave that runs from the root to the tip, turning each link by up to these angles.</summary>
    public Pose Rippling(float t, float pitch, float yaw) =>
        Posed(i => new Vector2(pitch, yaw) * Motion.Wave(t - 0.14f * i));

    private Pose Posed(Func<int, Vector2> angles) =>
        Enumerable
            .Range(0, Links.Length)
            .Aggregate(Pose.Rest, (pose, i) => pose.Turn(Link(i), angles(i).X, angles(i).Y));

    private string Link(int index) => $"{Name}{index}";

    private float Radius(int joint) => float.Lerp(RootRadius, TipRadius, (float)joint / Links.Length);
}
