/*
 * Tests when loaded assets are released and when they are kept. The constructor registers a tower
 * template that uses a banner mesh and starts a scene holding a copy of it; the tests then change
 * scene, release unused assets, collect garbage and look at what is still loaded. Identity is
 * followed through weak references, which do not keep an asset alive themselves. Code that touches
 * assets sits in methods that are not inlined, so that the test's own frame does not hold them.
 */
using System.Runtime.CompilerServices;

namespace Zarvok2.Tests;

public class AssetTests
{
    private const string Tower = "Prefab/Tower";
    private const string Banner = "Meshes/Banner";

    /// <summary>
    /// Counts runs of the template's builder, which tells a rebuilt asset from a kept one. xUnit
    /// creates a new instance per test, so it starts at 0.
    /// </summary>
    private int towersBuilt;

    public AssetTests()
    {
        Assets.Register(Banner, Square);
        Assets.Register(Tower, BuildTower);
        Scenes.Register("Battle", scene => Assets.Require<SceneObject>(Tower).Instantiate(scene));
        Scenes.Register("Map", _ => { });
        GameLoop.Start("Battle");
        Probe.Step();
    }

    [Fact]
    public void AnAssetOfASceneThatHasGoneIsReleasedAndBuiltAgainWholeOnItsNextLoad()
    {
        Assert.True(Assets.IsLoaded<SceneObject>(Tower));
        Scenes.Load("Map");
        // Lets the scene change complete, so that the old scene's tower is gone before unused
        // assets are released.
        Probe.Step(2);
        ReleaseAndCollect();
        Assert.False(Assets.IsLoaded<SceneObject>(Tower));
        Assert.False(Assets.IsLoaded<Mesh>(Banner));

        var copy = Assets.Require<SceneObject>(Tower).Instantiate();
        // The first build came from the Battle scene, the second from this load.
        Assert.Equal(2, towersBuilt);
        var roof = copy.FindChild("Roof")!.Require<MeshRenderer>();
        Assert.Equal((2, Color.Red), (roof.Mesh!.TriangleCount, roof.Material.Color));
        Assert.Same(Assets.Require<Mesh>(Banner), roof.Mesh);
        Assert.True(copy.FindChild("Flag")!.ActiveInScene);
    }

    [Theory]
    [InlineData("a live copy of the template")]
    [InlineData("a live object's field")]
    [InlineData("a live renderer of the mesh")]
    public void AnAssetThatALiveObjectHoldsIsKeptAsItIsUntilTheObjectGoes(string holder)
    {
        // The weak references are taken while the first scene still holds the assets, so they
        // point to the first build.
        var (template, mesh) = Remember();
        Hold(holder);
        Scenes.Load("Map");
        Probe.Step(2);

        ReleaseAndCollect();
        // The text of the case picks both the branch in Hold and the asset checked here, so
        // rewording a case can change what it tests.
        Assert.True(holder.Contains("mesh") ? IsStill<Mesh>(Banner, mesh) : IsStill<SceneObject>(Tower, template));
        Assert.Equal(1, towersBuilt);

        LetGo();
        Probe.Step(2);
        ReleaseAndCollect();
        Assert.Equal((false, false), (Assets.IsLoaded<Mesh>(Banner), Assets.IsLoaded<SceneObject>(Tower)));
    }

    [Fact]
    public void PreparedEffectsStayForTheWholeRunWhileMusicThatIsNotPlayingGoes()
    {
        Assets.Register("SFX_TAP", () => new AudioClip(0.1f, () => new float[8820]));
        Assets.Register("BGM_FIELD", () => new AudioClip(1, () => new float[88200]) { Loops = true });
        Mixer.PrepareEffects();
        // A clip still being rendered is held by its task, which would keep it loaded and let the
        // check pass for the wrong reason.
        AwaitRendering("SFX_TAP");
        ReleaseAndCollect();
        Assert.Equal((true, false), (Assets.IsLoaded<AudioClip>("SFX_TAP"), Assets.IsLoaded<AudioClip>("BGM_FIELD")));
    }

    // Apart, so that no reference lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<object> Template, WeakReference<object> Mesh) Remember() =>
        (new(Assets.Require<SceneObject>(Tower)), new(Assets.Require<Mesh>(Banner)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Hold(string holder)
    {
        var holding = Scenes.Spawn("holder");
        // Without this the holder would go with the Battle scene and nothing would hold the asset.
        holding.KeepAcrossScenes();
        if (holder.Contains("copy"))
            Assets.Require<SceneObject>(Tower).Instantiate(holding);
        else if (holder.Contains("field"))
            holding.Add(new Spawner { template = Assets.Require<SceneObject>(Tower) });
        else
            holding.Add(new MeshRenderer { Mesh = Assets.Require<Mesh>(Banner) });
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LetGo() => Scenes.Find("holder")!.Destroy();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsStill<T>(string key, WeakReference<object> first)
        where T : class => first.TryGetTarget(out var original) && original == Assets.Load<T>(key);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AwaitRendering(string effect)
    {
        SpinWait.SpinUntil(() => Assets.Require<AudioClip>(effect).IsRendered, TimeSpan.FromSeconds(5));
        // The renderer's own hold ends as its task does.
        Thread.Sleep(100);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ReleaseAndCollect()
    {
        // Releasing comes first, as the collector cannot reclaim what the asset store still refers
        // to.
        Assets.ReleaseUnused();
        GC.Collect();
    }

    /// <summary>
    /// One quad makes two triangles, the count expected of the rebuilt roof.
    /// </summary>
    private static Mesh Square()
    {
        var mesh = new Mesh();
        mesh.AddQuad(
            new Vertex(new(0, 0, 0), Color32.White),
            new Vertex(new(1, 0, 0), Color32.White),
            new Vertex(new(1, 1, 0), Color32.White),
            new Vertex(new(0, 1, 0), Color32.White)
        );
        return mesh;
    }

    private SceneObject BuildTower()
    {
        towersBuilt++;
        var tower = new SceneObject("Tower");
        var material = new Material(Shading.Unlit) { Color = Color.Red };
        // The mesh is loaded while the template is being built, so a rebuilt tower brings back a
        // released banner too.
        tower.Child("Roof").Add(new MeshRenderer { Mesh = Assets.Require<Mesh>(Banner), Material = material });
        tower.Child("Flag").Add<Probe>();
        return tower;
    }

    /// <summary>
    /// Holds the template in a plain field without making a copy, to show that such a reference
    /// alone counts as use.
    /// </summary>
    private sealed class Spawner : Component
    {
        public SceneObject? template;
    }
}
