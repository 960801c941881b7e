using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The orcs' carrier. Its passengers drop from its origin, under the gondola.</summary>
public static class Airships
{
    public static Model Zeppelin =>
        Winged
            .Rig(1.3f, head: V(0, 0, 1))
            .On(Hips, Egg(Hide, 0.8f, 0.7f, 1.6f, 9), Block(Timber, 0.6f, 0.4f, 1.3f).Up(-1.1f))
            .Flying(Motion.Cycle(48, t => Pose.Rest.Turn(Hips, 0, 0, 3 * Motion.Wave(t))), Winged.Crash(0.5f));
}
