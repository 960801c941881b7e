/*
 * Clones a small live object tree through one of its components and checks what the copy's fields
 * point at. References into the tree, whether in a list, a dictionary key, a tuple or a delegate,
 * lead to the copied objects, while an object outside the tree and an asset stay shared.
 */
namespace Zarvok2.Tests;

public class CloningTests
{
    [Fact]
    public void ACloneOfALiveObjectIsWiredToItselfAndSharesOnlyWhatLiesOutside()
    {
        var outsider = Scenes.Spawn("outsider");
        var original = Scenes.Spawn("root").Add<Wiring>();
        var part = original.Owner.Child("part");
        original.targets = [part, outsider];
        original.byObject[part] = 1;
        original.pair = (part, [1, 2]);
        original.asset = new AudioClip(1, () => []);
        original.bound = original.Count;
        original.closure = () => part.Name = "renamed";
        // Raises the original's count to 1 before cloning, so the copy's 0 shows that Calls is not
        // carried over.
        original.Count();

        var copy = original.Instantiate();
        var copiedPart = copy.Owner.Children[0];
        Assert.Equal([copiedPart, outsider], copy.targets);
        Assert.Equal(1, copy.byObject[copiedPart]);
        Assert.Same(copiedPart, copy.pair.Part);
        Assert.NotSame(original.pair.Numbers, copy.pair.Numbers);
        Assert.Same(original.asset, copy.asset);

        Assert.Equal(0, copy.Calls);
        copy.bound!();
        copy.closure!();
        // Delegates still bound to the original would give (2, 0) here, and would rename the
        // original's part below.
        Assert.Equal((1, 1), (original.Calls, copy.Calls));
        Assert.Equal(("part", "renamed"), (part.Name, copiedPart.Name));
    }

    private sealed class Wiring : Component
    {
        public readonly Dictionary<SceneObject, int> byObject = [];
        public List<SceneObject> targets = [];
        public (SceneObject Part, int[] Numbers) pair;
        public AudioClip? asset;
        public Action? bound;
        public Action? closure;

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
