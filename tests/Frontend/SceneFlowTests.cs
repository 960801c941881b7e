/*
 * Checks the way from one scene to the next: Transition fades in a cover, the loading scene shows
 * a tip and picks the target scenes by loading_flag, and the cover fades out again. The other
 * tests look for what such changes leave behind and for how tips are drawn and picked. All share a
 * freshly booted game and three scene names registered by the constructor.
 */
namespace Zarvok2.Tests;

public class SceneFlowTests
{
    private readonly Play game = Play.Boot();

    public SceneFlowTests()
    {
        // The three names all show the same control sampler, so "Battle!" and "Mounts" can be
        // tapped in whichever is loaded.
        foreach (var name in new[] { "MapScene", "WorldMap", "Named" })
            Scenes.Register(name, KitSampler.Controls);
    }

    [Theory]
    [InlineData("GAME", "MapScene Named")]
    [InlineData("PATROL", "MapScene Named")]
    [InlineData("TESTING_UNIT", "MapScene Named")]
    [InlineData("WORLD_MAP", "WorldMap")]
    [InlineData("MAIN MENU", "Named")]
    [InlineData("game", "Named")]
    public void EachFlagLeadsThroughTheCoverAndATipToItsScenes(string flag, string scenes)
    {
        var transition = Transition.Instance;
        transition.Call();
        game.Step(3);
        // A second call during the fade must not start another change. The level name and flag are
        // set after it, so they have to be read when the loading scene runs.
        transition.Call();
        (game.Data.LoadedLevelName, game.Data.loading_flag) = ("Named", flag);
        game.UntilScene(LoadingScene.SceneName, seconds: 0.4f);
        Assert.Equal(1, transition.blackscreen.Alpha);

        game.Wait(1.4f);
        // The heading and its line break take 11 characters, so a text of more than 30 must carry
        // a tip of at least 20.
        Assert.Contains(game.Texts, text => text.StartsWith("#Game Tips\n") && text.Length > 30);
        Assert.True(transition.isActive);
        Assert.False(game.CanTap("Battle!"));

        game.UntilScene(scenes.Split(' ')[0], seconds: 1);
        // The cover is still up when the target scene arrives and gone 0.4 seconds later, when
        // taps get through again.
        Assert.True(transition.blackscreen.Owner.Active);
        game.Wait(0.4f);
        Assert.Equal(scenes, string.Join(' ', Scenes.Loaded.Select(scene => scene.Name)));
        Assert.False(transition.isActive || transition.blackscreen.Owner.Active);
        Assert.True(game.CanTap("Battle!"));
    }

    [Fact]
    public void RemovingTheCoverMidFadeCallsTheChangeOffAndLeavesTheCameraOn()
    {
        var transition = Transition.Instance;
        transition.isActive = true;
        transition.Call();
        game.Step(3);
        transition.Remove();
        game.Wait(0.5f);
        Assert.False(Scenes.IsLoaded(LoadingScene.SceneName));
        Assert.False(transition.isActive || transition.blackscreen.Owner.Active);
        Assert.True(transition.Require<Camera>().Enabled);
    }

    [Fact]
    public void TheFirstLoadLoadsNothingAndNeitherFadeWaitsForScaledTime()
    {
        // At a fifth of the speed, a fade bound to scaled time would take five times as long and
        // miss the limits below.
        Clock.Scale = 0.2f;
        (game.Data.LoadedLevelName, game.Data.loading_flag) = ("Named", "FIRST_TIME_LOADING");
        Transition.Instance.Call();
        game.UntilScene(LoadingScene.SceneName, seconds: 0.4f);
        Scenes.LoadAdditive("WorldMap");
        game.Until(() => !Scenes.IsLoaded(LoadingScene.SceneName), seconds: 1);
        Assert.Equal("none", game.Data.loading_flag);
        Assert.False(Scenes.IsLoaded("Named"));
    }

    [Fact]
    public void FiftyChangesLeaveNothingBehind()
    {
        (int, int, int) Census() =>
            (Scenes.Roots.Sum(root => root.Tree().Count()), Camera.All.Count, UICamera.All.Count);
        // Being a separate function that returns just a weak reference, it leaves no local
        // variable that would keep the screen alive during the collection.
        WeakReference Visit()
        {
            game.GoTo("Named").Wait(0.5f);
            game.Tap("Mounts");
            return new WeakReference(Scenes.Require(KitSampler.Screen));
        }

        // The first visit comes before the census, so whatever stays loaded after one visit is
        // part of the baseline.
        var firstScreen = Visit();
        var census = Census();
        for (var change = 0; change < 50; change++)
            Visit();
        GC.Collect();
        Assert.Equal(census, Census());
        Assert.False(firstScreen.IsAlive);
    }

    [Fact]
    public void WordsThatPassedOverASceneLetItGoOnceDestroyed()
    {
        WeakReference Pass()
        {
            var scene = new SceneObject("Scene");
            var words = new SceneObject("Words");
            scene.Holding(words);
            PassingWords.Add(words);
            scene.Destroy();
            game.Step();
            return new WeakReference(scene);
        }

        var left = Pass();
        GC.Collect();
        Assert.False(left.IsAlive);
        Assert.Empty(PassingWords.All);
    }

    [Theory]
    [InlineData(19, 1, 0, 0, 0)]
    [InlineData(20, 0.3, 0.2, 0, 0.5)]
    [InlineData(25, 6 / 11.0, 5 / 11.0, 0, 0)]
    [InlineData(30, 5 / 11.0, 3 / 11.0, 3 / 11.0, 0)]
    public void TipsGrowWithThePlayer(int stars, double beginner, double novice, double advanced, double paywall)
    {
        // With 5000 independent draws the standard deviation of a share is at most about 0.007, so
        // the tolerance of 0.025 leaves roughly three and a half of them.
        var drawn = Enumerable.Range(0, 5000).Select(_ => LoadingTips.DrawLevel(stars)).ToList();
        foreach (
            var (level, share) in new[]
            {
                ("beginner", beginner),
                ("novice", novice),
                ("advanced", advanced),
                ("paywall", paywall),
            }
        )
        {
            Assert.Equal(share, drawn.Count(each => each == level) / 5000.0, tolerance: 0.025);
            Assert.NotEmpty(LoadingTips.Pick(game.Data._gameDataConst.GetXML("LoadingTips"), level));
        }
    }

    [Fact]
    public void ABrokenListOfTipsGivesNoTipInsteadOfAHang()
    {
        // The novice entry holds a note but no tip, and the next text is not well-formed XML. Both
        // give an empty string, and together they record one fault.
        Assert.Equal("", LoadingTips.Pick("""<all><tips/><tips level="novice"><note/></tips></all>""", "novice"));
        Assert.Equal("", LoadingTips.Pick("<all>", "novice"));
        Assert.Single(Journal.TakeFaults());
    }
}
