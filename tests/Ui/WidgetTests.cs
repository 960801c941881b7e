/*
 * Drives the sample widgets through taps, holds, drags and game time, and checks what they show
 * and what they store. The test runner makes a new instance of the class for each test, so each
 * one starts from a freshly booted game with the widgets staged. Points come from game.Locate, and
 * after an input the tests wait long enough for the animation to settle before they look.
 */
namespace Zarvok2.Tests;

public class WidgetTests
{
    private readonly Play game = Play.Boot().Stage(KitSampler.Widgets);

    [Fact]
    public void AButtonAnswersEveryPressHoweverQuicklyTheyFollow()
    {
        var face = Scenes.Require<UIItem>("Claim").Face.Owner;
        var point = game.Locate("Claim");
        game.Tap(point);
        game.Tap(point);
        // The third press follows two taps with no wait between them and stays down, so the
        // pressed look below belongs to it and not to a tap.
        game.Hold(point, point);
        game.Wait(0.3f);
        Assert.Equal(0.95f, face.LocalScale.X);
        Assert.True(face.LocalPosition.Y < 0);

        game.Lift(point);
        game.Wait(0.5f);
        Assert.Equal((Vector3.One, Vector3.Zero), (face.LocalScale, face.LocalPosition));
    }

    [Fact]
    public void TheRatingIsMeasuredAcrossItsAreaWhereverThatIs()
    {
        var rating = game.The<ZV2UIStarRating>();
        var middle = game.Locate("Rating");
        // If the rating stood in the middle of the world, a value measured from the origin would
        // pass as well as one measured from its own area.
        Assert.NotEqual(0, rating.Owner.Position.X);
        game.Tap(middle + new Vector2(55, 0));
        // The middle is 0.5 and 55 pixels add a quarter, which makes the area 220 pixels wide. The
        // drag of 300 pixels below therefore leaves it, and the value stops at 0.
        Assert.Equal(0.75f, rating.Value, 3);
        game.Drag(middle, middle - new Vector2(300, 0));
        Assert.Equal(0, rating.Value);
    }

    [Fact]
    public void ARatingWhoseTargetTakesNoneOfItsMessagesSaysSo()
    {
        var rating = game.The<ZV2UIStarRating>();
        rating.SendMessageTarget = Scenes.Spawn("Listener");
        rating.SendMessageOnChangeMethodName = "UpdateRating";
        rating.Value = 0.5f;
        Assert.Equal(["Listener has no receiver for the message \"UpdateRating\"."], Journal.TakeFaults());
    }

    [Fact]
    public void AHeldCounterWaitsThenSpeedsUpAndStopsAtItsLimit()
    {
        var counter = game.The<NumericCounter>();
        var plus = game.Locate("Plus");
        // The finger is never lifted, so all the waits below add up to one long hold of 12.5
        // seconds.
        Input.Press(0, plus);
        game.Wait(0.9f);
        Assert.Equal(2, counter.currentValue);
        game.Wait(1.6f);
        // The first 0.9 seconds reached only 2, while the next 1.6 add at least 11, which a steady
        // pace could not do.
        Assert.InRange(counter.currentValue, 13, 15);
        game.Wait(10);
        Assert.Equal("99", counter.textMesh!.Text);
    }

    [Theory]
    [InlineData("MuteMusic")]
    [InlineData("Music")]
    public void MusicComesBackAudibleAfterBeingSwitchedOff(string button)
    {
        Zarvok2.PlayMusic(Assets.Keys<AudioClip>().First(key => key.StartsWith("BGM")));
        game.Tap(button);
        Assert.False(ConfigData.IsMusicOn);
        Assert.DoesNotContain(Sound.Voices, voice => voice is { Category: Sound.Music, IsPlaying: true });

        // With the stored volume at 0, switching the music on without restoring a volume would
        // leave it silent. The button has to bring back 0.7.
        ConfigData.MusicVol = 0;
        game.Tap(button);
        Assert.Equal((true, 0.7f), (ConfigData.IsMusicOn, Sound.GetVolume(Sound.Music)));
        Assert.Contains(Sound.Voices, voice => voice is { Category: Sound.Music, IsPlaying: true });
    }

    [Theory]
    [InlineData("MuteSound")]
    [InlineData("Sound")]
    public void EffectsSwitchOffAndReturnAtFullVolume(string button)
    {
        // A volume other than 1 shows that switching back on sets full volume instead of returning
        // to the earlier one.
        ConfigData.SoundVol = 0.3f;
        game.Tap(button);
        Assert.Equal((false, true), (ConfigData.IsSoundOn, Sound.EffectsMuted));
        game.Tap(button);
        Assert.Equal((true, false, 1f), (ConfigData.IsSoundOn, Sound.EffectsMuted, ConfigData.SoundVol));
    }

    [Fact]
    public void TheVolumeControlOpensOnATapFollowsADragAndSavesOnRelease()
    {
        var control = game.The<ExpandableSoundCtrl>();
        game.Tap("VolumeControl");
        game.Wait(0.5f);
        // The opening tap must leave the volume at 0.7, although it lands on the control that also
        // sets it.
        Assert.Equal((ExpandableSoundCtrl.STATE.EXPANDED, 0.7f), (control.State, ConfigData.MusicVol));

        var point = game.Locate("VolumeControl");
        game.Drag(point, point - new Vector2(42, 0));
        game.Wait(0.5f);
        // Overwrites the value in memory, so that the 0.5 read after Load can only have come from
        // what the release saved.
        ConfigData.MusicVol = 1;
        ConfigData.Load();
        Assert.Equal(0.5f, ConfigData.MusicVol, 3);
        Assert.Equal(ExpandableSoundCtrl.STATE.SHRINKED, control.State);
    }

    [Fact]
    public void TheOneShotAnimationsEndWhereTheyShouldAndReportOnce()
    {
        List<string> ended = [];
        var zoom = game.The<TransitionController>();
        zoom.SetAppearTransitionDelegate(() => ended.Add("zoom"));
        // The zoom has not appeared when Disappear is called, so this callback must stay silent.
        // The list of ended animations would show it otherwise.
        zoom.SetDisappearTransitionDelegate(() => ended.Add("never shown"));
        zoom.Disappear();
        var band = Scenes.Require("Band");
        band.Add<ZV2_UIAnimator>()
            .Initialize(
                7,
                ZV2_UIAnimator.AnimDirection.ANIM_OUT,
                ZV2_UIAnimator.ATTR_ALPHA,
                900,
                done => ended.Add($"fade {done.id}")
            );
        game.The<LoadingCircular>().Remove();
        KitSampler.SetWidgetsOff(game);
        game.Wait(1);

        // Exact equality checks the order as well as the count: a second report from either
        // animation would lengthen the list.
        Assert.Equal(["zoom", "fade 7"], ended);
        // The animator takes itself off its object once it has finished, while the object stays
        // with an alpha of 0.
        Assert.Null(band.Get<ZV2_UIAnimator>());
        Assert.Equal(0, band.Require<SlicedSprite>().Alpha);
        Assert.All(game.The<LoadingCircular>().GetAllInChildren<Sprite>(), dot => Assert.Equal(0, dot.Alpha));
        Assert.True(game.The<LockIcon_Animator>().Unlocked);
        Assert.Equal(Vector3.One, zoom.Owner.LocalScale);
        Assert.Equal(Vector3.One, game.The<ProgressBarFeedback>().Owner.LocalScale);
        Assert.Equal(new Vector3(1, 1, 0), game.The<CalledFeedback>().Owner.LocalScale);
    }

    [Fact]
    public void AnchorsKeepClearOfANotch()
    {
        // The safe area is narrowed before the controls are staged, so they are placed with the
        // notch already known.
        Screen.SafeArea = new Rect(0, 0, Screen.Width - 80, Screen.Height);
        game.Stage(KitSampler.Controls);
        // Only the right side lost room. Corner moves in by 0.8 * 0.5927083, about 0.474, while
        // Top keeps its place at the left edge.
        Assert.Equal(5.68f - 0.8f * 0.5927083f, Scenes.Require("Corner").Position.X, 3);
        Assert.Equal(-5.68f, Scenes.Require("Top").Position.X, 3);
    }
}
