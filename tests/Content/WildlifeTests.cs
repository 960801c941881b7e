/*
 * Checks the map critters in two ways: a run of the ground check over a booted game, and a
 * simulation of one critter of each kind, ninety seconds long, that records the clips played and
 * the distance strayed.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class WildlifeTests
{
    // Clips that no behaviour starts by itself.
    private static readonly string[] Unprompted = ["nengok", "balik posisi", "menclok", "terbang ditempat"];

    [Fact]
    public void NoCritterOnAnyMapCanStrayOffOpenGround()
    {
        new CritterGrounds().Run(Play.Boot());
        Assert.Empty(Journal.TakeFaults());
    }

    [Fact]
    public void EveryKindPlaysAllItsClipsAndStaysNearItsPlace()
    {
        // The random choices decide which clips come up, so a fixed seed makes each run see the
        // same ones.
        Rng.Seed(1);
        Wildlife.Register();
        // Placed at the origin, so that the length of a position is the distance strayed.
        var critters = Wildlife.All.ToDictionary(kind => kind, kind => kind.At((0, 0)).Build());
        foreach (var critter in critters.Values)
            critter.Enter();

        var played = new HashSet<(CritterKind, string)>();
        var strayed = Wildlife.All.ToDictionary(kind => kind, _ => 0f);
        for (int step = 0; step < 90 * Clock.StepsPerSecond; step++)
        {
            Probe.Step();
            foreach (var (kind, critter) in critters)
            {
                var player = critter.Require<AnimationPlayer>();
                Assert.True(player.IsPlaying, $"{kind.Name} stands frozen.");
                played.Add((kind, player.CurrentName));
                strayed[kind] = MathF.Max(strayed[kind], critter.Position.Length());
            }
        }

        foreach (var (kind, critter) in critters)
        {
            var clips = critter.Require<AnimationPlayer>().clips.Select(clip => clip.Name);
            Assert.All(clips.Except(Unprompted), clip => Assert.Contains((kind, clip), played));
            // The far corner of a square reaching Roam each way is Roam times the root of two
            // away: a Roam of 2 allows 2.83. The lower bound catches a critter that hardly moves.
            Assert.InRange(strayed[kind], kind == Wildlife.Butterfly ? 0 : kind.Roam / 2, kind.Roam * MathF.Sqrt(2));
        }
        Assert.All(
            Butterfly.ClipNames,
            clip => Assert.True(critters[Wildlife.Butterfly].Require<ClipPlayer>().HasClip(clip))
        );

        critters[Wildlife.PolarBear].Require<PolarBear>().LookAway();
        Assert.Equal("nengok", critters[Wildlife.PolarBear].Require<AnimationPlayer>().CurrentName);
        critters[Wildlife.PolarBear].Require<PolarBear>().ReturnToIdle();
        Assert.Equal("balik posisi", critters[Wildlife.PolarBear].Require<AnimationPlayer>().CurrentName);
    }
}
