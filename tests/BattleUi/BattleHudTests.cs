/*
 * Plays short battles, some with scripted waves and some quiet, and checks what the player sees
 * over the field: the intro, the wave pointer and marker, the cards for newly met monsters and the
 * warning signs. Each test enters its battle first, drives it by waiting, stepping and tapping,
 * then reads the texts and objects shown. The objects come through InteractionManager.Instance or
 * the battle's own logic, so nothing may be read before the battle is entered. The waits are tuned
 * to the timings under test: a changed delay, fade or card lifetime means changed numbers here.
 */
namespace Zarvok2.Tests;

public class BattleHudTests
{
    /// <summary>
    /// Looked up at each use and not stored, so that it gives the instance of the battle the test
    /// has entered.
    /// </summary>
    private static InteractionManager Hub => InteractionManager.Instance;

    [Fact]
    public void TheIntroHoldsTheBattleBackAndPlaysAgainAtARetry()
    {
        var game = Skirmish.Against(Arena.Wave("zombie", at: 2), Arena.Endless());
        Assert.StartsWith("BGM_WAR_", Sound.CurrentMusic);
        // At 3.2 s the wave set for second 2 has come, hence 1/2, while the endless one is the
        // second of the two.
        game.Wait(3.2f);
        // Superset asks only that these texts are among those shown; others may stand beside them.
        Assert.Superset(new HashSet<string> { "1/2", "00:03", "1-1" }, game.Texts.ToHashSet());

        MapSceneCoreObject.instance.Restart();
        // The intro of the retry must still hold at 2.7 s and be over at 3.2 s, with the clock and
        // the wave count back at zero.
        game.Wait(2.7f);
        Assert.True(Zarvok2.IsPaused);
        Assert.Empty(game.Texts);
        Assert.False(game.CanTap("PanSurface"));
        game.Wait(0.5f);
        Assert.Superset(new HashSet<string> { "0/2", "00:00" }, game.Texts.ToHashSet());
        Assert.True(game.CanTap("PanSurface"));
    }

    [Fact]
    public void AWaveIsAnnouncedAtTheEdgeOfTheFieldAndOnTheBar()
    {
        // As on the maps, the second wave has an empty drop, and so takes over the pointer on its road.
        var mummies = Arena.Wave("mummy", at: 4);
        mummies.SetAttributeValue("drop", "");
        var game = Skirmish.Against(Arena.Wave("zombie", at: 2), mummies, Arena.Endless());
        // Second 1.5 is before the first wave at 2, so the pointer still announces the zombies.
        game.Wait(1.5f);
        var pointer = game.The<IncomingWave>();
        var marker = game.The<WaveMarker>();
        Assert.Contains("zombie", pointer.icon.SpriteName);
        // The arena's road comes in from the left.
        Assert.True(pointer.Owner.Position.X < -4 && pointer.icon.Owner.Position.X > pointer.Owner.Position.X);

        // Now at 3.5 s: the zombies are out and the mummies, due at 4, are next. The same pointer
        // object must have changed its icon, with no second one beside it.
        game.Wait(2);
        Assert.Same(pointer, Assert.Single(game.All<IncomingWave>()));
        Assert.Contains("mummy", pointer.icon.SpriteName);

        game.Logic.PauseMap(showPauseMenu: false);
        // Seven seconds of pause would carry the battle far past second 4 if they counted. The
        // pointer coming back at the resume shows that they don't.
        game.Wait(7);
        Assert.False(pointer.isVisible);
        game.Logic.ResumeMap();
        Assert.True(pointer.isVisible);
        game.Wait(6);
        Assert.Empty(game.All<IncomingWave>());

        // The marker is driven by hand from here, so its run for the real waves has to end first.
        game.Until(() => !marker.Active(), seconds: 20);
        marker.Set(0, UnitId.TR_BAT, 1, speed: 50);
        Assert.Equal(1, marker.Require<Sprite>().Alpha);
        // It has to have stopped at the left margin after 4 s, still active, and be gone by 6.6 s.
        game.Wait(4);
        Assert.Equal(WaveMarker.MARGIN_LEFT, marker.Owner.LocalPosition.X, 0.001f);
        game.Wait(2.6f);
        Assert.False(marker.Active());
    }

    /// <summary>
    /// The first card's place is at height 2 and the second's at 2.8. Once the zombie card has run
    /// out, the mummy card must have moved down from 2.8 to 2.
    /// </summary>
    [Fact]
    public void NewEnemyCardsStackUnfoldAndMakeRoom()
    {
        var game = QuietBattle.Enter();
        Hub.SetNewEnemyNotif(UnitId.TR_ZOMBIE, 1);
        game.Wait(1);
        Hub.SetNewEnemyNotif(UnitId.TR_MUMMY, 1);
        var mummy = Hub.activeNotif[1];
        Assert.Equal(2.8f, mummy.Owner.LocalPosition.Y, 0.001f);
        game.Tap(Sight.Reach(mummy.button.Require<UIItem>())!.Value);
        // The zombie card is now 6 s old and gone; the tapped mummy card, 5 s old, is still there
        // and unfolded.
        game.Wait(5);
        Assert.True(game.Shows("MUMMY") && game.Shows($"{game.Data.GetMonsterData("mummy", 1).health}"));
        Assert.Same(mummy, Assert.Single(Hub.activeNotif));
        Assert.Equal(2, mummy.Owner.LocalPosition.Y, 0.001f);
        game.Wait(6);
        Assert.Empty(Hub.activeNotif);

        // The <= asks for one card more than the pool holds. The last request finds none free and
        // is logged, and 0.7 s later one of the cards has left: a pool of n ends with n - 1
        // active.
        for (var i = 0; i <= Hub.newEnemyNotifPool.Length; i++)
            Hub.SetNewEnemyNotif(UnitId.TR_BAT, 1);
        Assert.True(Journal.Mentions("Cant find FREE notif for : CRAAG LEVEL 1"));
        game.Wait(0.7f);
        Assert.Equal(Hub.newEnemyNotifPool.Length - 1, Hub.activeNotif.Count);
    }

    // Big ones and small, winged and many-legged: every kind's figure keeps within the gold rim of its card at each
    // moment of the walk that it plays there.
    [Fact]
    public void EveryMonsterOnANewCardStaysInsideTheRimOfItsFrame()
    {
        var game = QuietBattle.Enter();
        // Failures are gathered and asserted at the end, so one bad kind doesn't hide the others.
        var strays = new List<string>();
        foreach (var unit in Zarvok2.ModelSettings.Select(row => row.unit))
        {
            Hub.SetNewEnemyNotif(unit, 1);
            var card = Hub.activeNotif[^1];
            var camera = UICamera.For(card.button)!.Camera;
            for (var frame = 0; frame < 2 * Clock.StepsPerSecond; frame++)
            {
                game.Step();
                // Card and figure are measured after the same step, in the same camera's pixels,
                // so a card that is still moving doesn't upset the comparison.
                var (face, figure) = (ScreenEdges.AreaOf(card.button.Require<Sprite>().Bounds, camera), Outline(card));
                // The opening inside the rim of the card's picture, 72 pixels square: 8.5 to 62.5 across, 8.5 to 61.5
                // down from the top.
                var unit72 = face.Width / 72;
                // Screen y runs upward, so the lower edge is 72 - 61.5 = 10.5 from the bottom and
                // the height 61.5 - 8.5 = 53. On a card 144 pixels wide a unit is 2 pixels, and
                // the opening is 108 by 106.
                var opening = new Rect(face.X + 8.5f * unit72, face.Y + 10.5f * unit72, 54 * unit72, 53 * unit72);
                // The figure is inside when its overlap with the opening equals its own area, give
                // or take 0.01 for rounding.
                if (ScreenEdges.Overlap(figure, opening) < figure.Width * figure.Height - 0.01f)
                {
                    strays.Add($"{unit} at frame {frame}: {figure} leaves {opening}");
                    break;
                }
            }
            // The card is given up before the next kind comes. A used-up pool hands out no card,
            // and [^1] would then be the card of an earlier kind.
            card.Reset();
            Hub.VerifyActiveNotif();
        }
        Assert.Empty(strays);

        // Where the figures' corners stand on the screen, as they are posed now.
        Rect Outline(NewEnemyNotif card)
        {
            var camera = UICamera.For(card.button)!.Camera;
            // The extremes start inverted, so the first visible corner sets both.
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var puppet in card.modelParent.GetAllInChildren<Puppet>())
            {
                // A worn puppet is posed by the bones of a puppet above it. The search starts at
                // the parent so that it can't find itself, and falls back to its own bones if
                // there is none. Bone i of the worn model must therefore match placement i of the
                // wearer.
                var bones = (puppet.worn ? puppet.Owner.Parent?.GetInParents<Puppet>() : null) ?? puppet;
                var placements = bones.Bones;
                for (var i = 0; i < puppet.model.Bones.Count; i++)
                    if (!placements[i].IsHidden)
                        foreach (var face in puppet.model.Bones[i].Shape.Faces)
                        foreach (var corner in face.Corners)
                        {
                            // The bone's placement takes the corner into the puppet's space, and
                            // the puppet's own transform, worn or not, takes it into the world.
                            var world = Vector3.Transform(placements[i].Apply(corner.Point), puppet.Owner.LocalToWorld);
                            var seen = camera.WorldToScreen(world);
                            (low, high) = (Vector2.Min(low, seen.XY), Vector2.Max(high, seen.XY));
                        }
            }
            return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    [Fact]
    public void AnExpiringCardFadesWithTheMonsterOnIt()
    {
        var game = QuietBattle.Enter();
        Hub.SetNewEnemyNotif(UnitId.TR_ZOMBIE, 1);
        var card = Hub.activeNotif[0];
        var face = card.button.Require<Sprite>();
        // Stops partway through the fade, where a monster left at full strength would differ from
        // its card.
        game.Until(() => face.Alpha < 0.6f);
        var monster = card.modelParent.GetAllInChildren<MeshRenderer>();
        // Assert.All passes on an empty list, so the renderers must be shown to exist first.
        Assert.NotEmpty(monster);
        Assert.All(monster, renderer => Assert.Equal(face.Alpha, renderer.Tint.A, 1e-4f));
    }

    [Fact]
    public void AMonsterOfNoClassGetsItsCardAndItsDefeatPanelWithoutABadge()
    {
        var game = QuietBattle.Enter();
        var rows = game.Data._monsterData;
        var row = rows.FindIndex(data => data is { monsterName: "zombie", level: 1 });
        // The row is swapped before the card is asked for, so both the card and the defeat panel
        // meet a monster without a class.
        rows[row] = rows[row] with { classType = AttackerClass.ACLASS_NONE };

        Hub.SetNewEnemyNotif(UnitId.TR_ZOMBIE, 1);
        Assert.False(Hub.activeNotif[0].typeIcon.Owner.Active);
        game.Lose(UnitId.TR_ZOMBIE);
        game.Until(() => game.CanTap("TryAgainButton"));
        Assert.False(game.Logic._defeatScreen._enemyTypeIcon.Owner.Active);
    }

    /// <summary>
    /// The second tap, 2 s after the first, must fold the zombie card as it opens the mummy's. When
    /// the zombie card ends, the other takes its place at height 2.
    /// </summary>
    [Fact]
    public void TheOlderCardsOpenOneAtATimeAndCloseRanksWhenOneGoes()
    {
        var game = QuietBattle.Enter();
        game.Logic.AddNewEnemyNotification("zombie", 1);
        game.Logic.AddNewEnemyNotification("mummy", 1);
        var cards = game.All<EnemyNotification>();
        foreach (var card in cards)
        {
            game.Wait(2);
            game.Tap(Sight.Reach(card._enemyIcon.Require<UIItem>())!.Value);
        }
        game.Wait(0.3f);
        Assert.True(game.Shows("MUMMY") && !game.Shows("ZOMBIE"));

        game.Until(() => !cards[0].isActive, seconds: 12);
        game.Wait(0.6f);
        Assert.Equal(2, cards[1].Owner.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void WarningsFollowAMonsterAndPointToAPlaceOutOfView()
    {
        var game = Skirmish.Against(Arena.Wave("bat"), Arena.Endless());
        var sign = game.Logic.m_warningSignalOnSc;
        game.Until(() => sign.Owner.Active, seconds: 60);
        game.Step();
        var bat = game.The<Bat>();
        // Only the horizontal place is compared, within 15 pixels.
        Assert.Equal(Camera.Main.WorldToScreen(bat.Position).X, game.Locate("WarningSignalOnScreen").X, 15f);

        var label = bat.Owner.Label("Distance", "", TextStyle.Number);
        label.Owner.Add(new DistancePrint());
        game.Step(2);
        Assert.InRange(float.Parse(label.Text), 0, 7);

        game.Logic.PauseMap(showPauseMenu: false);
        var arrow = game.Logic.m_warningSignalOffSc;
        arrow.Owner.Active = true;
        // World x -40 lies beyond the right side of the picture, so the arrow must stand at the
        // right, past 5, with Sprite1 on its inner side. It comes in although the map is paused.
        arrow.Call(new Vector3(-40, 0, 0), UnitId.TR_BAT, 1);
        game.Wait(0.4f);
        Assert.Equal(WarningSignalOffScreen.WarningState.SHOWN, arrow.m_state);
        Assert.True(arrow.Owner.Position.X > 5 && arrow.Sprite1.Owner.Position.X < arrow.Owner.Position.X);
        // The origin is in view, so there is nothing to point to and the arrow has to fade out.
        arrow.Call(Vector3.Zero, UnitId.TR_BAT, 1);
        game.Wait(0.4f);
        Assert.Equal(0, arrow.Sprite0.Alpha);
    }
}
