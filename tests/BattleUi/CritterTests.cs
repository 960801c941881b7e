/*
 * Runs the small animals of the maps alone in a scene, without a battle, and checks where they
 * walk and which clips they play. Place puts a critter at Home, turned a quarter, with a model of
 * motionless clips and a seeded Rng, and returns its player; the tests then advance the scene with
 * Probe.Step and watch both.
 */
namespace Zarvok2.Tests;

public class CritterTests
{
    /// <summary>
    /// Away from the origin, so a critter that roamed about the origin instead of its own place
    /// would break the limits.
    /// </summary>
    private static readonly Vector3 Home = new(20, 3, -10);

    /// <summary>
    /// The quarter turn swaps the axes: the width of 2 runs along world z and the height of 0.25
    /// along x, hence the limits 2.01 and 0.26. Z must also pass 0.5, so standing still fails.
    /// </summary>
    [Theory]
    [InlineData(nameof(Chicken), "idle,walk,eat")]
    [InlineData(nameof(Crab), "idle,walk")]
    [InlineData(nameof(Turtle), "idle,walk")]
    [InlineData(nameof(Lynx), "idle_1,idle_2,run")]
    [InlineData(nameof(Penguin), "idle,walk,slide,end_slide")]
    [InlineData(nameof(PolarBear), "idle,walk")]
    [InlineData(nameof(Deer), "")]
    [InlineData(nameof(Scropion), "")]
    [InlineData(nameof(DragonFly), "")]
    public void ACritterRoamsItsTurnedRectangleAndUsesAllItsClips(string kind, string clipList)
    {
        var critter = (Critter)Activator.CreateInstance(typeof(Critter).Assembly.GetType($"Zarvok2.BattleUi.{kind}")!)!;
        (critter.patrolWidth, critter.patrolHeight) = (2, 0.25f);
        var clips = clipList.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var player = Place(critter, clips);
        var played = new HashSet<string>();
        var furthest = Vector3.Zero;
        // Two minutes of steps give each listed clip time to turn up at least once.
        for (var step = 0; step < 120 * Clock.StepsPerSecond; step++)
        {
            Probe.Step();
            played.Add(player.CurrentName);
            furthest = Vector3.Max(furthest, Vector3.Abs(critter.Owner.Position - Home));
        }

        Assert.True(furthest is { X: < 0.26f, Y: < 0.001f, Z: > 0.5f and < 2.01f }, $"{furthest}");
        // A clip never played fails as much as an unlisted one; an empty name means that no clip
        // is playing.
        Assert.Equal(clips.Order(), played.Where(clip => clip != "").Order());
    }

    [Fact]
    public void TheGenericCritterFreezesInAPauseAndWalksOnAfterIt()
    {
        var animal = new Animal_1 { idleList = ["graze"], walk = "trot" };
        var player = Place(animal, "graze", "trot");
        // Paused in mid-walk, since an idle critter would keep its place anyway.
        while (!animal.IsWalking)
            Probe.Step();
        animal.Pause(true);
        var place = animal.Owner.Position;
        Probe.Step(20);
        Assert.Equal((place, "trot", false), (animal.Owner.Position, player.CurrentName, player.Enabled));

        animal.Pause(false);
        Probe.Step();
        Assert.NotEqual(place, animal.Owner.Position);
    }

    [Fact]
    public void ABearThatLooksAwayTurnsBackBeforeItGoesOn()
    {
        var bear = new PolarBear();
        var player = Place(bear, "idle", "walk", "nengok", "balik posisi");
        bear.LookAway();
        var played = new List<string>();
        for (var step = 0; step < 3 * Clock.StepsPerSecond; step++)
        {
            // Noted before the step, so the clip that LookAway starts at once comes first.
            played.Add(player.CurrentName);
            Probe.Step();
        }
        // After looking away and turning back some third clip must follow, whichever it is.
        Assert.True(played.Distinct().ToList() is ["nengok", "balik posisi", _, ..]);
    }

    private static AnimationPlayer Place(Critter critter, params string[] clips)
    {
        Rng.Seed(1);
        var model = clips.Aggregate(new Model(), (body, clip) => body.Clip(clip, Motion.Still(Pose.Rest)));
        // A BlendingCritter gets the point cache animator, the others a plain clip player.
        AnimationPlayer player = critter is BlendingCritter ? new ZV2PointCacheAnimator() : new ClipPlayer();
        new SceneObject("Critter")
            .At(Home)
            .Turned(0, 90, 0)
            .With(new ZV2PointCache { model = model }, player, critter)
            .Enter();
        return player;
    }
}
