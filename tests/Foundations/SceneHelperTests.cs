/*
 * Checks helpers that work on scene objects: searching, fading, copying templates, pausing
 * cameras, choosing portraits, playing sounds and tinting buildings. Many of these change objects
 * or settings in place and return little, so the tests look at the scene afterwards. Some calls
 * are repeated on purpose, because the second must behave differently from the first or undo its
 * effect.
 */
namespace Zarvok2.Tests;

public class SceneHelperTests
{
    [Fact]
    public void FindDeepPrefersAChildAndThenTheEarlierBranch()
    {
        var root = new SceneObject("Root");
        var deepTip = root.Child("Left").Child("Arm").Child("Tip");
        deepTip.Child("Grip");
        root.Child("Right").Child("Tip");
        var grip = root.Child("Grip").Hidden();

        // A plain depth-first search would meet the Grip under Left first, but a direct child
        // wins, even a hidden one. Without a direct child the earlier branch wins, though its Tip
        // lies deeper than the one under Right. The root itself is not searched.
        Assert.Same(grip, Utility.FindDeep(root, "Grip"));
        Assert.Same(deepTip, Utility.FindDeep(root, "Tip"));
        Assert.Null(Utility.FindDeep(root, "Root"));
    }

    [Fact]
    public void AFadeKeepsTheColoursAndSkipsWhatIsHidden()
    {
        var banner = Scenes.Spawn("Banner");
        var text = banner.Child("Name").Add(new TextMesh { Color = Color.White, Color2 = Color.Black });
        var hidden = banner.Child("Lock").Hidden().Add(new Sprite());

        Utility.SetSpriteAlpha(banner, 0.5f);

        // Both text colours keep their hue and change only in alpha. The hidden sprite stays at 1.
        Assert.Equal(
            (Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.5f), 1),
            (text.Color, text.Color2, hidden.Alpha)
        );
    }

    [Fact]
    public void AChildMadeFromATemplateStaysWhereTheTemplateStands()
    {
        var pager = Scenes.Spawn("Pager").At(1, 0).OnLayer(GameLayers.UI);
        var template = new SceneObject("Dot").At(5, 0).Holding(new SceneObject("Glow").Hidden());

        var dot = pager.InstantiateAsChild(template, setChildLayer: true);

        // The template stands at 5 and the parent at 1, so staying in place means a local X of 4.
        // The layer reaches the hidden grandchild too.
        Assert.Equal((new Vector3(4, 0, 0), GameLayers.UI), (dot.LocalPosition, dot.Children[0].Layer));
    }

    [Fact]
    public void OneResumeEndsAnyNumberOfPauses()
    {
        var camera = Scenes.Spawn("UI").With(new Camera()).Add(new UICamera());

        // The result tells whether the call changed anything. Pauses are not counted, so the
        // single resume below is enough after two of them. Tuple members are evaluated from left
        // to right, so the camera is read after both calls.
        Assert.Equal((true, false, false), (Zarvok2.PauseUICameras(), Zarvok2.PauseUICameras(), camera.Enabled));
        Assert.Equal((true, false, true), (Zarvok2.ResumeUICameras(), Zarvok2.ResumeUICameras(), camera.Enabled));
    }

    [Fact]
    public void APortraitFallsBackToTheNearestOneThatExists()
    {
        var icon = new SceneObject("Icon").Add(new Sprite());
        // Ordered from the last resort to the exact match for level 3. Each round adds a better
        // portrait, which must then replace the one before; in another order the best would hide
        // the rest.
        foreach (string name in (string[])["avatar_unknown", "avatar_bat", "avatar_bat1", "avatar_bat3"])
        {
            Sprites.Register(name, () => """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
            Utility.SetEnemyIcon(icon, UnitId.TR_BAT, level: 3);
            Assert.Equal(name, icon.SpriteName);
        }
    }

    [Fact]
    public void OneShotSourcesAreReusedAndLimited()
    {
        var game = Boot.Game();
        int SourcesAfter(int plays)
        {
            for (int i = 0; i < plays; i++)
                game.PlayAudio(new AudioClip(1, () => []));
            GameLoop.Step(2);
            GameLoop.Step(0);
            return Scenes.FindAll<DisposableAudioSource>().Count;
        }

        ConfigData.IsSoundOn = false;
        Assert.Equal(0, SourcesAfter(1));
        ConfigData.IsSoundOn = true;
        // The second pair of sounds reuses the two sources of the first, and 150 sounds stop at
        // 100 sources. The calls share one scene, so their order matters.
        Assert.Equal([2, 2, 100], [SourcesAfter(2), SourcesAfter(2), SourcesAfter(150)]);
    }

    [Fact]
    public void TheBuildingsTakeTheLightOfTheirMap()
    {
        var game = Boot.Game();

        game.SetLittedMaterialColor(15);
        game.SetLittedMaterialColor(21);
        game.LoadedLevelName = "grind2";
        // The colour checked below is the one that this last call leaves, after two calls for
        // other maps have set theirs on the same shared material.
        game.SetLittedMaterialColor(2);

        Assert.Equal(
            new Color(163 / 255f, 130 / 255f, 188 / 255f, 1),
            Assets.Require<Material>("Materials/Castlemat").Color
        );
    }
}
