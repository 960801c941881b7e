/*
 * Adds moving parts to a model as named joints and makes the loop that moves them. The With
 * methods name each joint by its kind and a number, and Stir later reads the kind back from the
 * name, so the names are the link between building and animating. Stirring adds up one pose per
 * bone at each moment; call it after the last fixture is in place, on a model with at least one
 * bone. A new kind needs both a With method and a case in Stir.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The moving parts of buildings: flags, smoke and wheels.</summary>
public static class Fixtures
{
    private const string Flag = "Flag";
    private const string Fly = "Fly";
    private const string Puff = "Puff";
    private const string Wheel = "Wheel";
    private const string Vane = "Vane";
    private const int PuffsPerChimney = 3;

    /// <summary>A pole that stands at a point, with a swallow-tailed flag at its top.</summary>
    public static Model WithFlag(this Model model, string bone, Vector3 foot, float pole, float size = 0.6f)
    {
        // Kept in a variable because the fly is jointed to this bone by name, which makes the fly
        // swing along with the hoist.
        string flag = model.NextName(Flag);
        // The hoist is 0.5 wide before scaling, so the fly's joint at size / 2 falls on its far
        // edge: 0.6 out for a size of 1.2. The two patches share the edge from -0.03 to -0.55;
        // keep those numbers equal or the cloth will show a step.
        var hoist = Patch(RoyalBlue, (0, 0), (0.5f, -0.03f), (0.5f, -0.55f), (0, -0.6f));
        var fly =
            Patch(RoyalBlue, (0, -0.03f), (0.16f, -0.04f), (0.16f, -0.54f), (0, -0.55f))
            + Patch(Gold, (0.16f, -0.04f), (0.62f, -0.08f), (0.36f, -0.29f), (0.62f, -0.5f), (0.16f, -0.54f));
        return model
            .On(bone, Rod(DarkTimber, foot, foot + V(0, pole, 0), 0.035f, 4), Gem(Gold, 0.07f).At(foot + V(0, pole, 0)))
            .Joint(flag, bone, foot + V(0, pole - 0.07f, 0), hoist.TwoSided().Scaled(size))
            .Joint(model.NextName(Fly), flag, V(size / 2, 0, 0), fly.TwoSided().Scaled(size));
    }

    /// <summary>
    /// All puffs start at the same point; Stir spreads them out in time by bone index. Each name is
    /// taken from the model as built so far, so that the count in it moves on.
    /// </summary>
    public static Model WithSmoke(this Model model, string bone, Vector3 chimney) =>
        Enumerable
            .Range(0, PuffsPerChimney)
            .Aggregate(
                model,
                (smoking, i) =>
                    smoking.Joint(smoking.NextName(Puff), bone, chimney, Ball(((Paint)0xE6E0EA).Shining, 0.2f, 6))
            );

    /// <summary>A shape that turns about x.</summary>
    public static Model WithWheel(this Model model, string bone, Vector3 axle, Shape wheel) =>
        model.Joint(model.NextName(Wheel), bone, axle, wheel);

    /// <summary>A shape that swings to and fro about the up axis.</summary>
    public static Model WithVane(this Model model, string bone, Vector3 pivot, Shape vane) =>
        model.Joint(model.NextName(Vane), bone, pivot, vane);

    /// <summary>One loop that moves all of a model's fixtures.</summary>
    public static Motion Stirring(Model model) =>
        Cycle(72, t => model.Bones.Select((bone, index) => Stir(bone.Name, index, t)).Aggregate((a, b) => a + b));

    /// <summary>
    /// Poses one bone at phase t, which runs from 0 to 1 over the loop. A wheel makes only half a
    /// turn in that time, so its shape must look the same after 180 degrees for the loop to join
    /// up.
    /// </summary>
    private static Pose Stir(string bone, int index, float t)
    {
        // The index shifts the phase, so flags don't beat together: bones 1 and 3 are 0.26 apart.
        float gust = 3 * t + index * 0.13f;
        // Three puffs with consecutive indices are a third of the loop apart: 4, 5 and 6 start at
        // about 0.33, 0.67 and 0. The cast keeps the division from dropping the fraction.
        float risen = (t + (float)index / PuffsPerChimney) % 1;
        // The first word of the name is the kind, as in "Flag 4"; bones of other names, such as
        // the root, stay at rest.
        return bone.Split(' ')[0] switch
        {
            Flag => Pose.Rest.Turn(bone, 0, 25 + 16 * Wave(gust)),
            Fly => Pose.Rest.Turn(bone, 0, 34 * Wave(gust - 0.4f)),
            Puff => Pose
                .Rest.Move(bone, 0.3f * risen * risen, 0.75f * risen, 0)
                .Scale(bone, 0.02f + 1.1f * Wave(risen / 2)),
            Wheel => Pose.Rest.Turn(bone, 180 * t),
            Vane => Pose.Rest.Turn(bone, 0, 28 * Wave(t)),
            _ => Pose.Rest,
        };
    }

    /// <summary>
    /// The bone count keeps names apart as the model grows. The kind must not contain a space, or
    /// Stir would cut it short.
    /// </summary>
    private static string NextName(this Model model, string kind) => $"{kind} {model.Bones.Count}";
}
