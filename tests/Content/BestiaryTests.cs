/*
 * Poses a model at a chosen moment of a clip and checks which of its bones are hidden, so that a
 * rider leaves a dying mount and a curled beast never shows two bodies.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class BestiaryTests
{
    [Fact]
    public void AMountDiesWithoutTheRiderWhoFightsOn()
    {
        // The rider has to be gone from the very first moment of Fall and Die.
        foreach (var model in new[] { Riders.MountedOrc, Riders.MountedHellKnight })
        foreach (var clip in model.Clips)
            Assert.Equal(clip.Name is not ("Fall" or "Die"), Shows(model, clip, Riding.Rider + Bones.Head, share: 0));
    }

    [Fact]
    public void TheArmamonIsEitherABallOrABeastAtBothEndsOfEveryClip()
    {
        var model = Armadillos.Armamon;
        foreach (var clip in model.Clips)
        foreach (var (share, curledIn) in new[] { (0f, "ToMonster"), (1f, "ToBall") })
        {
            // Rolling is curled at both ends, ToBall only at its end and ToMonster only at its
            // start.
            bool curled = clip.Name == "Rolling" || clip.Name == curledIn;
            Assert.Equal(curled, Shows(model, clip, Armadillos.Roller, share));
            Assert.Equal(!curled, Shows(model, clip, Bones.Head, share));
        }
    }

    private static bool Shows(Model model, Clip clip, string bone, float share)
    {
        var puppet = new SceneObject("Figure").Add(new Puppet { model = model });
        puppet.Show(clip, share * clip.Length);
        return !puppet.Bones[model.IndexOf(bone)].IsHidden;
    }
}
