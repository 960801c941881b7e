/*
 * Checks how waves are read, announced, released and valued. Most tests pass waves as XML to
 * Skirmish.Against and follow the map's own clock; the others feed spawn data to the parser or add
 * event groups for a boss. Expected times and sums follow from the attributes of those waves.
 */
using static Zarvok2.Workbench.Arena;

namespace Zarvok2.Tests;

public class WaveTests
{
    [Fact]
    public void AWaveIsAnnouncedThenCountedThenReleasedAndALongFrameLosesNoneOfIt()
    {
        var game = Skirmish.Against(Wave("zombie", count: 5, at: 10, gap: 2));
        var map = game.Logic.map;
        // Runs the battle until the condition holds and gives the map's time at that moment.
        float When(Func<bool> happened)
        {
            game.Until(happened);
            return map.timeElapsed;
        }

        // The wave is set for 10: its marker shows one second ahead, the wave counts at 10, and
        // the first zombie comes one gap of 2 later, at 12.
        Assert.Equal(9, When(() => InteractionManager.Instance.markers.Exists(marker => marker.Active())), 0.1f);
        Assert.Equal(10, When(() => map.CurrentWave == 1), 0.1f);
        Assert.Equal(12, When(() => game.Alive<Zombie>().Count == 1), 0.1f);

        int points = game.Logic.CommandPt;
        // The other four zombies are due at 14, 16, 18 and 20, so this one frame passes all of
        // those times and must release them together.
        GameLoop.Step(20);
        Assert.Equal(5, game.Alive<Zombie>().Count);
        Assert.False(map.ActiveSpawner());
        Assert.Equal(points + 5, game.Logic.CommandPt);
        game.Step(3);
        // Command points come in by 5 a step: 5 after the long frame and 15 more over these three
        // steps.
        Assert.Equal(points + 20, game.Logic.CommandPt);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData(null, 2)]
    public void OnlyAWaveWithAnEmptyDropTakesOverThePointerOnItsRoad(string? drop, int pointers)
    {
        var second = Wave("mummy", at: 3);
        // Null removes the attribute while an empty string keeps it with no content, and the
        // parser must tell the two apart: only the empty one takes over the first wave's pointer.
        second.SetAttributeValue("drop", drop);
        var game = Skirmish.Against(Wave("zombie", at: 2), second);

        game.Wait(3);

        Assert.Equal(pointers, InteractionManager.Instance.incomingWaves.Count(pointer => pointer.Active()));
    }

    [Fact]
    public void AMapsWorthCountsOffspringAndCargoAndACarrierLendsItsSlotToTheNextWave()
    {
        var game = Skirmish.Against(Endless());
        var map = game.Logic.map;
        float Exp(string kind, int level) => game.Data.CurrentExpGain(kind, level);

        // The mummies must not count: one group is for another difficulty, and the other repeats
        // diff 0 after a group for it has already been found.
        map.ParseSpawns(
            XmlText
                .Parse(
                    """
                    <Map>
                      <Spawns diff="1"><Spawn type="mummy" level="1" count="9" /></Spawns>
                      <Spawns diff="0">
                        <Spawn type="zeppelin" level="1" path="flypath" drop="Node1">
                          <Pass path="flypath" tick="0" spawnStart="0" spawnInterval="0" minionPath="road,road" creatures="zombie,cain" levels="1,2" />
                        </Spawn>
                        <Spawn type="bigslime" level="2" count="3" />
                      </Spawns>
                      <Spawns diff="0"><Spawn type="mummy" level="1" count="9" /></Spawns>
                    </Map>
                    """
                )
                .GetElementsByTagName("Spawns")
        );

        // Creatures and levels pair up by position, so the cargo is a zombie of level 1 and a cain
        // of level 2.
        float carrier = Exp("zeppelin", 1) + Exp("zombie", 1) + Exp("cain", 2);
        // A big slime counts with 4 medium ones and each of those with 4 small ones, so 3 big ones
        // bring 12 and 48.
        float slimes = 3 * Exp("bigslime", 2) + 12 * Exp("mediumslime", 2) + 48 * Exp("smallslime", 2);
        // The tolerance of just over a half lets a total pass that was rounded to a whole number.
        Assert.Equal(carrier + slimes, game.Logic.total_exp, 0.51f);
        var wave = map.GetSpawnData()[0];
        // The slimes' own entry names neither path nor drop; both values come from the carrier
        // before it.
        Assert.Equal((UnitId.TR_BIGSLIME, "Node1", "flypath"), (wave.enemyType, wave.startingNode, wave.path));
    }

    [Fact]
    public void ABossCallsInTheGroupsOfItsEventAndARetryCallsThemOff()
    {
        var game = Play.AtStep(0);
        // Must be registered before the battle is entered, as the worth read after entering
        // already includes these groups.
        Assets.Register(
            "EventBasedSpawnerData/WyvernSpawnerData",
            () =>
                $"""
                    <Groups>
                      <Spawns eventId="1">{Wave("zombie", count: 2)}</Spawns>
                      <Spawns eventId="1">{Wave("bat")}</Spawns>
                      <Spawns eventId="3">{Wave("mummy")}</Spawns>
                    </Groups>
                    """
        );
        // Puts a boss in cain's place whose thresholds are reached only when the test says so.
        Assets.Register("Prefab/Monsters/cain", () => new SceneObject("Boss").With(new IdleBoss()));
        var bossWave = Wave("cain");
        bossWave.SetAttributeValue("isBoss", true);
        Enter<Map13>(game, "1-1", bossWave).Wait(5);
        int worth = game.Logic.TotalMapExp;
        Assert.True(worth > game.Logic.total_exp);
        var boss = Assert.IsType<IdleBoss>(Assert.Single(game.Alive<Attacker>()));

        boss.Raise(1);
        game.Wait(3);
        // Both groups with event 1 come, two zombies and one bat, while the mummy waits for event
        // 3.
        Assert.Equal((2, 1, 0), (game.Alive<Zombie>().Count, game.Alive<Bat>().Count, game.Alive<Mummy>().Count));

        // Calls the groups in again and retries before they can walk on. Five seconds later only
        // the new boss may be there, and the map's worth must not have grown by a second count.
        boss.Raise(1);
        game.RetryFromPauseMenu();
        game.Wait(5);
        Assert.Single(game.Alive<Attacker>());
        Assert.Equal(worth, game.Logic.TotalMapExp);
    }

    private sealed class IdleBoss : Attacker, IPhasedBoss
    {
        public event IPhasedBoss.OnHealthThresholdReached? onHealthThresholdReached;

        /// <summary>
        /// C# lets only the declaring class raise an event, hence this method; with no subscriber
        /// it does nothing.
        /// </summary>
        public void Raise(int phase) => onHealthThresholdReached?.Invoke(phase);
    }
}
