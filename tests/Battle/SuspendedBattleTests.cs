/*
 * Checks that a battle freezes while the host holds the game, and afterwards goes on from where it
 * stood. Each test brings a quiet battle into some state, calls Suspend with checks to run during
 * the hold, and then compares the state and the timing once the hold is over. The cases cover open
 * menus and a drag, the wait before a result, a new monster's card and the intro. The hold must
 * stay distinct from the game's own pause, which has to be the same after it as before.
 */
namespace Zarvok2.Tests;

public class SuspendedBattleTests
{
    /// <summary>
    /// What the player has open or in hand when the hold begins.
    /// </summary>
    public enum Open
    {
        BuildMenu,
        UpgradeMenu,
        Drag,
        PauseMenu,
    }

    /// <summary>
    /// Pairs each Open value with each way of suspending. The values are read from the enums, so a
    /// new member is tested without a change here, but a new Open value also needs its own case in
    /// the test's switch.
    /// </summary>
    public static TheoryData<Open, Suspension> Cases
    {
        get
        {
            var cases = new TheoryData<Open, Suspension>();
            foreach (var open in Enum.GetValues<Open>())
            foreach (var how in Enum.GetValues<Suspension>())
                cases.Add(open, how);
            return cases;
        }
    }

    private static InteractionManager Hub => InteractionManager.Instance;

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheHostsHoldStopsTheBattlesTimeAndLeavesWhatIsOpenAsItWas(Open open, Suspension how)
    {
        var game = QuietBattle.Enter();
        var (map, spot) = (game.Logic.map, game.Spots[0]);
        game.Logic.CommandPt = 1000;
        game.Build(GuildTypes.GUILD_SWORDMAN, game.Spots[1]);
        var zombie = game.Release(UnitId.TR_ZOMBIE);
        // A sound that is playing when the hold begins, so that both its position and its pause
        // flag can be followed.
        var hum = Sound.Play(new AudioClip(60, () => []));
        game.Wait(1);
        // A screen point over the free building spot, so that letting go there at the end of the
        // drag case builds the tower.
        var finger = Camera.Main.WorldToScreen(spot.Owner.Position + new Vector3(0, 0, 2)).XY;
        switch (open)
        {
            case Open.BuildMenu:
                game.Tap("BuildButton");
                break;
            case Open.UpgradeMenu:
                game.Select(game.Spots[1]);
                break;
            case Open.Drag:
                game.Tap("BuildButton");
                game.Hold(game.Locate("SwordsmanButton"), finger);
                break;
            case Open.PauseMenu:
                game.Tap("PauseButton");
                break;
        }
        game.Wait(1);
        var before = Glance();
        var (clock, stride, heard) = (map.timeElapsed, zombie.Position, hum.Elapsed);
        // Of the four cases only the pause menu pauses the game itself. This is the state that the
        // hold must hand back.
        Assert.Equal(open == Open.PauseMenu, Zarvok2.IsPaused);
        Assert.Equal(open == Open.PauseMenu, hum.IsPaused);

        game.Suspend(
            how,
            () =>
            {
                Assert.Equal(before, Glance());
                Assert.Equal((clock, stride, heard), (map.timeElapsed, zombie.Position, hum.Elapsed));
                Assert.True(hum.IsPaused);
            }
        );

        Assert.Equal(before, Glance());
        // Lifting the hold must not wake a sound that the pause menu had silenced, and must wake
        // it in the other cases.
        Assert.Equal(open == Open.PauseMenu, hum.IsPaused);
        // Allows a tenth of a second for frames that run as the hold is lifted; more would mean
        // that held time was made up for.
        Assert.InRange(map.timeElapsed, clock, clock + 0.1f);
        game.Wait(1);
        if (open == Open.PauseMenu)
            Assert.Equal((clock, stride), (map.timeElapsed, zombie.Position));
        else
            Assert.True(map.timeElapsed > clock + 0.9f && zombie.Position != stride);
        // The finger has been down throughout, so lifting it must still finish the drag and fill
        // the spot.
        if (open == Open.Drag)
        {
            game.Lift(finger);
            game.Until(() => !spot.IsBuildSpot());
        }

        // What the player sees: the menus, a tower held over the field, the HUD and the controls.
        object Glance()
        {
            var upgrading = UpgradeUI2.thisObject is { } menu && menu.Owner.ActiveInScene;
            var mock = Scenes.Find("MockGuild")!.Require<MockGuild>();
            var control = Hub.stageCameraControl.Require<BoxCollider>().Enabled;
            // Tuples compare by value, so a single Assert.Equal sets the whole picture against the
            // earlier one.
            return (
                Hub.bi2.IsOpened,
                upgrading,
                (mock.Owner.ActiveInScene, mock.type, mock.Owner.Position),
                game.Logic.pauseMenu.ActiveInScene,
                (Hub.topUI.Active, control, Zarvok2.IsPaused),
                Camera.Main.Owner.Position
            );
        }
    }

    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.AskedOnClose)]
    public void TheResultOfABattleJustWonWaitsForTheHostsHold(Suspension how)
    {
        var game = QuietBattle.Enter();
        // The forced win leads to a grace period, not straight to the result, and the hold falls
        // into that gap.
        game.Logic.WinLoseChecking(bForceWin: true);
        Assert.True(game.Logic.IsState(BattleLogic.SceneState.SD_GRACEPERIOD));
        // Read after the win, when the battle's time has already been added.
        var counted = GameData.Instance.ActiveSaveData.TotalBattletime;

        game.Suspend(how, () => Assert.True(game.Logic.IsState(BattleLogic.SceneState.SD_GRACEPERIOD)));

        Assert.False(Zarvok2.IsPaused);
        game.Until(() => game.Logic.IsState(BattleLogic.SceneState.SD_RESULT), seconds: 1);
        // The end of play counted the battle's time once; the hold neither counted it again nor started it anew.
        Assert.Equal(counted, GameData.Instance.ActiveSaveData.TotalBattletime);
    }

    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.AskedOnClose)]
    public void ANewMonstersCardCountsItsLifeInBattleTime(Suspension how)
    {
        var game = QuietBattle.Enter();
        Hub.SetNewEnemyNotif(UnitId.TR_ZOMBIE, 1);
        var card = Hub.activeNotif[0];
        var face = card.button.Require<Sprite>();
        game.Wait(1);

        game.Suspend(
            how,
            () =>
            {
                // As long as the card's whole life; if the hold let its time run, the face would
                // have faded by now.
                game.Wait(5);
                Assert.Equal(1, face.Alpha);
            }
        );

        // Four of the card's five seconds are left.
        game.Wait(3.5f);
        Assert.Same(card, Assert.Single(Hub.activeNotif));
        Assert.Equal(1, face.Alpha);
        // Outside the hold 1 + 3.5 = 4.5 seconds have passed, and this takes the sum to 5.7, past
        // the card's 5.
        game.Wait(1.2f);
        Assert.Empty(Hub.activeNotif);
    }

    [Theory]
    [InlineData(Suspension.Minimised)]
    [InlineData(Suspension.AskedOnClose)]
    public void TheIntroWaitsForTheHostsHoldAndThenRunsItsCourse(Suspension how)
    {
        var game = QuietBattle.Enter();
        var intro = MapSceneCoreObject.instance.startScreen;
        // Plays the intro again from its start; the battle stays paused while it runs.
        MapSceneCoreObject.instance.Restart();
        game.Wait(1);
        var started = new List<string>();
        // Listening starts a second into the intro, so sounds from its opening are not on the
        // list. The event is static, so the handler has to come off in the finally block or it
        // would outlive the test.
        Sound.Started += Heard;
        try
        {
            game.Suspend(
                how,
                () =>
                {
                    // Longer than the 1.8 seconds the intro has left, so an intro that ran on
                    // under the hold would be over by now.
                    game.Wait(3);
                    Assert.True(intro.isActive && Zarvok2.IsPaused);
                    Assert.DoesNotContain(started, key => key.StartsWith("SFX_") || key.StartsWith("BGM_"));
                }
            );

            // The intro had run for a second of its 2.8.
            game.Wait(1.6f);
            Assert.True(intro.isActive && Zarvok2.IsPaused);
            // The intro has had 1 + 1.6 = 2.6 seconds so far; this brings it to 3, just past its
            // 2.8, when the pause ends and the war music must have started.
            game.Wait(0.4f);
            Assert.False(intro.isActive || Zarvok2.IsPaused);
            Assert.Contains(started, key => key.StartsWith("BGM_WAR_"));
        }
        finally
        {
            Sound.Started -= Heard;
        }

        void Heard(Voice voice) => started.Add(voice.Key);
    }
}
