/*
 * Animates the hammer and arrow pictures by turning or moving a single joint. Each public method
 * takes a fresh model from Rig, adds its clips by name, and passes it to Animate, which mounts the
 * sprite on the joint and returns the player for those clips. The poses and looping motions are
 * static and shared between icons.
 */
namespace Zarvok2.Content;

/// <summary>The building interface's animated pictures: each is a sprite that rides on the one bone of a puppet.</summary>
public static class MovingIcons
{
    private const string Icon = "Icon";

    /// <summary>
    /// These three poses must stay above the motions that use them: static fields are initialised
    /// in the order they are written, and a motion placed first would be built from unset poses.
    /// </summary>
    private static readonly Pose Leaning = Tilt(32);
    private static readonly Pose Raised = Tilt(-14);
    private static readonly Pose Struck = Tilt(62);

    /// <summary>
    /// The blow falls from -14 to 62 degrees between keys 9 and 12, a third of the time taken to
    /// raise the hammer. The first and last keys are the same pose, so the loop closes without a
    /// jump.
    /// </summary>
    private static readonly Motion Hammering = Motion
        .Keys((0, Leaning), (9, Raised), (12, Struck, Arrival.Hard), (18, Leaning, Arrival.Soft))
        .Looped();

    private static readonly Motion Bobbing = Motion.Cycle(18, t => Pose.Rest.Move(Icon, 0, 0.045f * Motion.Wave(t), 0));

    /// <summary>Taps twice now and then while the menu is closed, to be noticed.</summary>
    private static readonly Motion Beckoning = Motion
        .Keys(
            (0, Leaning),
            (72, Leaning),
            (77, Tilt(10)),
            (80, Tilt(42), Arrival.Hard),
            (84, Tilt(14)),
            (87, Tilt(42), Arrival.Hard),
            (96, Leaning)
        )
        .Looped();

    /// <summary>
    /// The clips join up: "transisi" starts from Leaning, where "off" begins and ends, and settles
    /// at the rest pose, about which "on" sways.
    /// </summary>
    public static ClipPlayer BuildHammer(SceneObject parent) =>
        Hammer(
            parent,
            Rig()
                .Clip("off", Beckoning)
                .Clip("transisi", Motion.Keys((0, Leaning), (2, Struck, Arrival.Hard), (8, Pose.Rest, Arrival.Springy)))
                .Clip("on", Motion.Cycle(40, t => Tilt(5 * Motion.Wave(t))))
        );

    public static ClipPlayer QueueHammer(SceneObject parent) =>
        Hammer(parent, Rig().Clip("hammer_stop", Motion.Still(Leaning)).Clip("hammer_rotate", Hammering));

    public static ClipPlayer QueueArrow(SceneObject parent) =>
        Arrow(parent, Rig().Clip("upgrade_stop", Motion.Still(Pose.Rest)).Clip("upgrade_rotate", Bobbing));

    public static ClipPlayer WaitingArrow(SceneObject parent) => Arrow(parent, Rig().Clip("waiting", Bobbing));

    private static Pose Tilt(float degrees) => Pose.Rest.Turn(Icon, 0, 0, degrees);

    /// <summary>
    /// A new model for each icon keeps the clips of one out of another. The joint hangs at the
    /// origin of the model's own first bone.
    /// </summary>
    private static Model Rig()
    {
        var bare = new Model();
        return bare.Joint(Icon, bare.Bones[0].Name, Vector3.Zero);
    }

    private static ClipPlayer Hammer(SceneObject parent, Model model) =>
        Animate(parent, "Hammer", "build_hammer", model);

    private static ClipPlayer Arrow(SceneObject parent, Model model) =>
        Animate(parent, "Arrow", "upgrade_arrow", model);

    private static ClipPlayer Animate(SceneObject parent, string name, string sprite, Model model)
    {
        var icon = parent.Child(name);
        icon.Add(new Puppet { model = model }).Mount(Icon, Icon).Picture("Picture", sprite);
        return icon.Add(new ClipPlayer());
    }
}
