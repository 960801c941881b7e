using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Puts a two-legged figure on a mount, and joins the motions of the two.</summary>
public static class Riding
{
    /// <summary>Begins the name of every bone of the rider.</summary>
    public const string Rider = "Rider";

    /// <summary>Seats the rider's hips at a point on the mount's hips.</summary>
    public static Model RiddenBy(this Model mount, Model rider, Vector3 saddle, float scale = 1)
    {
        float hipHeight = rider.Bones[rider.IndexOf(Hips)].Joint.Y * scale;
        return mount.Carrying(
            Rider,
            Hips,
            saddle - V(0, hipHeight, 0),
            rider.Standing(Stances.Astride.Scale(Root, scale))
        );
    }

    /// <summary>The mount's motion, with the rider doing from the waist up what it would do on foot.</summary>
    public static Motion Ridden(this Motion mount, Motion rider) => mount + rider.Map(FromTheWaistUp).For(Rider);

    private static Pose FromTheWaistUp(Pose pose) =>
        pose.Turn(Root, 0).Move(Root, 0, 0, 0).Turn(Hips, 0).Move(Hips, 0, 0, 0).TurnBoth(ThighR, 0).TurnBoth(ShinR, 0);
}
