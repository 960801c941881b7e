/*
 * Ties a pose to its frame and to the easing with which Motion blends towards it from the key
 * before.
 */
namespace Zarvok2.Engine;

/// <summary>A pose on a frame of a <see cref="Motion"/>, usually written as a tuple.</summary>
public readonly record struct KeyPose(float Frame, Pose Pose, Arrival Arrival = Arrival.Smooth)
{
    public static implicit operator KeyPose((float Frame, Pose Pose) key) => new(key.Frame, key.Pose);

    public static implicit operator KeyPose((float Frame, Pose Pose, Arrival Arrival) key) =>
        new(key.Frame, key.Pose, key.Arrival);

    /// <summary>
    /// Every curve runs from 0 to 1, but Springy overshoots: at 0.5 it gives 1.0875, which carries
    /// the blend past the pose.
    /// </summary>
    internal float Progress(float t) =>
        Arrival switch
        {
            Arrival.Steady => t,
            Arrival.Hard => t * t,
            Arrival.Soft => t * (2 - t),
            Arrival.Springy => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t * t * (3 - 2 * t),
        };
}
