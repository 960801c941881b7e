/*
 * Checks the area attacks of the golems and the sounds they make, against sentries placed just
 * inside or outside their reach. Each test releases one golem in an open arena and measures game
 * time with SecondsUntil or Until, so order matters: one measurement begins where the last one
 * stopped.
 */
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

public sealed class GolemTests
{
    [Theory]
    [InlineData(TR_ROCKGOLEM, 25, "earth_slam")]
    [InlineData(TR_ROCKGOLEM_CRYSTAL, 25, "earth_slam")]
    [InlineData(TR_ROCKY, 12, "bounce")]
    public void ASlamOpensTheFightThrowsBystandersAndComesBackAfterEightSeconds(UnitId kind, int frame, string effect)
    {
        var game = Menagerie.Open();
        var heard = Menagerie.Listen();
        var golem = game.Release(kind);
        // The splash range is turned into world units; the golem faces -x, so adding to x puts
        // these two sentries behind it, 0.1 either side of the limit.
        float reach = golem.splashRange * Unit.PIXEL;
        var behind = game.Sentry(golem.Position + new Vector3(reach - 0.1f, 0, 0));
        var beyond = game.Sentry(golem.Position + new Vector3(reach + 0.1f, 0, 0));
        var opponent = game.Opponent(golem);

        // The blow falls on a frame of a clip at 24 per second: frame 25 is 1.04 seconds, frame 12
        // is 0.5.
        Assert.InRange(game.SecondsUntil(() => behind.Wounds > 0) - frame / 24f, 0, 0.15f);
        // Rocky's damage fades with distance, losing a tenth at 5 units, and is cut to a whole
        // number; the other two deal a flat 150.
        Assert.Equal(kind == TR_ROCKY ? (int)(golem.attack * (1 - (reach - 0.1f) / 50)) : 150, behind.Wounds);
        Assert.Equal((effect, 0), (opponent.debuff?.Name, beyond.Wounds));
        Assert.Empty(golem.enemies);

        float walkedOn = game.SecondsUntil(() => golem.state == Unit.UnitEvent.MOVING);
        game.Opponent(golem);
        // Both stretches are added, so the recharge is measured from the first slam, not from the
        // second meeting.
        Assert.InRange(walkedOn + game.SecondsUntil(() => heard.Count(key => key == "SFX_GOLEM_SLAM") == 2), 8, 11);
    }

    [Fact]
    public void TheIceGolemFreezesThoseInReachAndWalksOn()
    {
        var game = Menagerie.Open();
        var golem = game.Release(TR_GOLEMICE);
        var near = game.Opponent(golem);
        var far = game.Sentry(golem.Position + new Vector3(0, 0, 5));
        // Being attacked is not enough to be frozen: this one stands 5 units off and must stay
        // free.
        golem.Attack(far);

        Assert.Equal(2 * golem.attack, game.NextBlowOn(near));
        Assert.Equal(("freeze", null), (near.debuff?.Name, far.debuff?.Name));
        Assert.Empty(golem.enemies);
        game.Until(() => golem.state == Unit.UnitEvent.MOVING, seconds: 2);

        // Still recharging, it answers the next defender with a plain blow.
        var next = game.Opponent(golem);
        game.NextBlowOn(next);
        Assert.Null(next.debuff);
    }

    [Fact]
    public void TheSandstormLiftsWhoeverStandsWhereItWasRaisedASecondEarlier()
    {
        var game = Menagerie.Open();
        var golem = game.Release(TR_GOLEMSAND);
        var aimedAt = game.Opponent(golem);
        var passerBy = game.Sentry(new(0, 0, 8));
        // They change places during the cast, which shows that the storm strikes the chosen spot
        // and not the chosen defender.
        game.Until(() => golem.state == GolemSand.SANDGOLEM_SANDSTORM_CASTING);
        (aimedAt.Position, passerBy.Position) = (passerBy.Position, aimedAt.Position);

        Assert.InRange(game.SecondsUntil(() => passerBy.debuff is SandStorm), 0.95f, 1.1f);
        Assert.Null(aimedAt.debuff);
        game.Until(golem.IsFighting, seconds: 1.1f);
    }

    [Fact]
    public void AGolemIsHeardTwiceInEachWalkCycleAndOnceMoreWhenItFalls()
    {
        var game = Menagerie.Open();
        var golem = game.Release(TR_ROCKGOLEM);
        var heard = Menagerie.Listen();
        // The walk clip runs faster with the walking speed, so this lasts three cycles, with two
        // steps in each.
        game.Wait(3 * 1.7083f / golem.walkSpd);
        Assert.Equal(6, heard.Count(key => key == "SFX_GOLEM_FOOT_STEP"));
        game.ClearField();
        Assert.Equal(7, heard.Count(key => key == "SFX_GOLEM_FOOT_STEP"));
    }
}
