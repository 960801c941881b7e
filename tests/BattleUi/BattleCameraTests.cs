/*
 * Checks the battle camera: panning, zooming, shaking, scripted moves and its screen filters. Most
 * tests enter a quiet battle, send finger gestures that start from Grip, and read the outcome from
 * the camera rig, the field of view or the limits held by StageCameraControl. Gestures and springs
 * take game time, so the tests wait before they read a settled position.
 */
namespace Zarvok2.Tests;

public class BattleCameraTests
{
    // Bare ground, clear of the arena's spots and castle.
    private static readonly Vector2 Grip = new(568, 90);

    private static StageCameraControl Control => InteractionManager.Instance.stageCameraControl;

    private static SceneObject Rig => Camera.Main.Owner;

    [Fact]
    public void TheFieldFollowsTheFingerGlidesOnAndSpringsBackInsideItsBounds()
    {
        var game = QuietBattle.Enter();
        var origin = Camera.Main.WorldToScreen(Vector3.Zero);
        game.Drag(Grip, Grip + new Vector2(50, 30));
        var moved = Camera.Main.WorldToScreen(Vector3.Zero) - origin;
        // The 50 pixels move the rig by 1.5 units, or 0.03 units a pixel, which the later numbers
        // build on.
        Assert.Equal(1.5f, Rig.Position.X, 0.01f);
        Assert.True(moved is { X: > 40, Y: > 15 });

        // 4.5 units asked for: 3 beyond the bound, of which a tenth is given.
        game.Hold(Grip, Grip + new Vector2(150, 0));
        // The rig is already at 1.5, so 150 pixels more ask for 1.5 + 4.5 = 6 where the bound is
        // 3.
        Assert.Equal(3.3f, Rig.Position.X, 0.01f);
        game.Lift(Grip + new Vector2(150, 0));
        game.Wait(0.4f);
        // The extra 0.3 is given only while the finger holds it; after the release the rig springs
        // back to the bound.
        Assert.Equal(3, Rig.Position.X, 0.001f);

        game.Swipe(Grip, Grip - new Vector2(80, 0));
        var released = Rig.Position.X;
        game.Wait(1);
        // The swipe must carry the rig at least 0.3 units on after the finger has left, but not
        // past the opposite bound.
        Assert.InRange(Rig.Position.X, -3, released - 0.3f);
    }

    [Fact]
    public void ZoomWidensTheBoundsAndARetryRestoresThemEvenIfZoomCameLate()
    {
        var game = QuietBattle.Enter();
        // Bounds are set while zoom is off, so the later pinch has to widen limits that were laid
        // down without it.
        Control.EnableZoom = false;
        Control.SetStageBoundary(-5, 5, 20, 28);
        game.Pinch(Grip, 100, 200);
        Assert.Equal(30, Camera.Main.FieldOfView);

        Control.EnableZoom = true;
        game.Pinch(Grip, 100, 200);
        // The share by which the field of view has narrowed from 30. At 24 it is 0.2, which moves
        // the right bound from 5 to 7.8 and the lower one from 20 to 17.6.
        var zoom = 1 - Camera.Main.FieldOfView / 30;
        Assert.InRange(zoom, 0.1f, 0.4f);
        Assert.Equal(5 + 14 * zoom, Control.MAX_PAN_X, 0.01f);
        Assert.Equal(20 - 12 * zoom, Control.MIN_PAN_Y, 0.01f);
        game.Drag(Grip, Grip + new Vector2(200, 0));
        Assert.True(Rig.Position.X > 5);

        MapSceneCoreObject.instance.Restart();
        game.UntilBattleRuns();
        // The restart must bring back the bounds as they were set, 5 and 20, and not keep the
        // widened ones.
        Assert.Equal(
            (30f, 5f, 20f, 0f),
            (Camera.Main.FieldOfView, Control.MAX_PAN_X, Control.MIN_PAN_Y, Rig.Position.X)
        );
    }

    [Fact]
    public void ZoomingOutBringsTheCameraBackInsideTheMapAndTheNextPinchAnswersAtOnce()
    {
        var game = QuietBattle.Enter();
        game.Pinch(Grip, 100, 300);
        game.Drag(Grip, Grip + new Vector2(300, 0));
        Assert.True(Rig.Position.X > 5);

        // Closes the fingers further than the zoom range needs, so the pinch runs into the widest
        // view. The rig is then outside the narrower bounds and has to spring back.
        game.Pinch(Grip, 350, 100);
        game.Wait(0.4f);
        var widest = Camera.Main.FieldOfView;
        Assert.True(widest > 30);
        Assert.Equal(Control.MAX_PAN_X, Rig.Position.X, 0.001f);

        game.Pinch(Grip, 100, 130);
        // The 30 pixels must narrow the view by their full 1.5 degrees. If the surplus of the last
        // pinch had been stored up, part of them would be spent on undoing it.
        Assert.Equal(widest - 1.5f, Camera.Main.FieldOfView, 0.3f);
    }

    [Fact]
    public void ShakesLeaveTheCameraAsItWasAndWaitTenSecondsForEachOther()
    {
        var game = QuietBattle.Enter();
        var camera = Rig.Require<MainCamera>();
        var rest = Rig.Position;
        // Compares exactly, so even a tiny offset left behind by a shake counts as still shaking.
        bool IsShaking() => Rig.Position != rest;

        camera.Shake(0.03f, 0.05f);
        game.Step(3);
        camera.Shake(0.05f, 0.05f);
        camera.Shake(0.01f, 1);
        game.Wait(0.8f);
        Assert.True(IsShaking());
        game.Wait(0.3f);
        Assert.False(IsShaking());
        // Rotations are worked out in floating point, so this check allows a small error where the
        // position check allows none.
        Assert.True((Rig.Rotation - MainCamera.Facing).Length() < 1e-5f);

        camera.Shake(0.05f, 0.05f);
        // A request that comes too soon is put off, not dropped: nothing moves for 9.5 seconds,
        // and the shake starts within the second after that.
        Assert.False(game.Reaches(IsShaking, seconds: 9.5f));
        Assert.True(game.Reaches(IsShaking, seconds: 1));
    }

    [Fact]
    public void ScriptedMovesOverruleThePanWhileTheyLast()
    {
        var game = QuietBattle.Enter();
        Control.PanTo(new Vector2(2, 20));
        game.Until(() => Rig.Position.XY == new Vector2(2, 20), seconds: 0.6f);

        var camera = Rig.Require<MainCamera>();
        var closeUp = new Vector3(4, 6, 6);
        Vector3? endedAt = null;
        camera.onDramaticEvent = () => endedAt = Rig.Position;
        camera.DramaticZoomIn(hoverPos: new Vector3(4, 0, 12), closeUp);
        // Time slows during the close-up, so the clock's scale marks its course: below 1 once it
        // begins, and back at 1 with the rig still at the close-up point. The callback follows
        // within 1.2 seconds.
        game.Until(() => Clock.Scale < 1, seconds: 1);
        game.Until(() => Clock.Scale == 1, seconds: 6);
        Assert.Equal(closeUp, Rig.Position);
        game.Until(() => endedAt is not null, seconds: 1.2f);
    }

    [Fact]
    public void WithHighQualityTheCameraTintsADefeatInPlaceOfTheBackdrop()
    {
        var game = Play.AtStep(0);
        // Set before the battle is entered, so that its camera comes up with the filter at work.
        ConfigData.HQGfx = true;
        Arena.Enter(game, "1-1", Arena.Endless());
        var mood = Rig.Require<BlurFilter>().Pass3;
        game.Lose();
        game.Wait(2.1f);
        Assert.Equal((1, 1), (mood.GetFloat("_ColorMode"), mood.GetFloat("_ColorTick")));
        Assert.False(game.Logic._resultScreenManager.WinLoseBG.Active);

        game.Tap("TryAgainButton");
        // The tint must be cleared on the retry, or the new battle would begin in the colours of
        // the defeat.
        Assert.Equal(0, mood.GetFloat("_ColorTick"));
    }

    [Fact]
    public void TheCamerasOwnBlurFeedsTheMaskingMaterial()
    {
        Play.Boot();
        ConfigData.HQGfx = true;
        var blur = new MainCameraBlurControl
        {
            Pass2nd = ScreenMaterials.Blur(),
            Pass3rd = ScreenMaterials.Blur(),
            Pass4th = ScreenMaterials.Mood(),
        };
        Scenes.Spawn("Camera").With(new Camera(), blur);

        // Collects the textures that passes draw into, each once and in the order of first use;
        // OfType leaves out passes that have no texture as target.
        var drawnInto = new DrawList().Build().Passes.Select(pass => pass.Target).OfType<Texture>().Distinct().ToList();
        var masking = Assets.Require<Material>("Materials/MaskingMaterialMapScene");
        Assert.Equal(4, drawnInto.Count);
        // The masking material must get the first and the last of the four textures; the two
        // between are only steps on the way.
        Assert.Equal([masking.GetTexture("_1stLayer"), masking.GetTexture("_2ndLayer")], [drawnInto[0], drawnInto[^1]]);
    }

    [Fact]
    public void APressOnAQueuedTowerCancelsItAndStartsNoPan()
    {
        var game = QuietBattle.Enter();
        var spot = game.Spots[0];
        // With no points the tower cannot be paid for, so the order stays in the queue for the
        // press to cancel.
        game.Logic.CommandPt = 0;
        spot.QueueBuild(GuildTypes.GUILD_ARCHER);
        game.Step(2);
        game.Select(spot);
        Assert.Empty(GuildQueueManager.Instance.GetQueue);
        Assert.True(spot.IsBuildSpot());
        // The press also lands on the field, so the pan must be shown not to have taken it as its
        // start.
        Assert.Equal(Control.initialPos, Control.scroll);
    }

    [Fact]
    public void ATowerMenuClosedAsTheBattleIsTornDownAsksNothingOfTheGoneBattle()
    {
        var game = QuietBattle.Enter();
        game.Logic.CommandPt = 1000;
        game.Build(GuildTypes.GUILD_ARCHER, game.Spots[0]);
        game.Select(game.Spots[0]);
        Assert.True(UpgradeUI2.Instance.Owner.Active);

        // A pinch can end a tower press between the going of the battle's logic and that of its HUD.
        game.Spots[0].map.Owner.Destroy();
        // Lets the destruction take effect while the HUD and its open menu are still there.
        game.Step();
        // The menu belongs to a tower whose map is gone, so closing it must work without reaching
        // for the battle.
        UpgradeUI2.Instance.Dissapear();

        Assert.False(UpgradeUI2.Instance.Owner.Active);
    }
}
