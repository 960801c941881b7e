using System.Runtime.CompilerServices;

namespace Zarvok2.Tests;

public class LowMemoryTests
{
    private const string Goblin = "Prefab/Monsters/zombie";

    [Fact]
    public void AWarningFromTheSystemDropsToPlainGraphicsAndFreesTheMonstersOfABattleThatHasGone()
    {
        Boot.Game();
        ConfigData.HQGfx = true;
        FightAndLeave();
        Assert.True(Assets.IsLoaded<SceneObject>(Goblin));

        GameLoop.WarnLowMemory();
        Assert.False(ConfigData.HQGfx);
        Assert.False(Assets.IsLoaded<SceneObject>(Goblin));
    }

    // Apart, so that no reference to the monster lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FightAndLeave()
    {
        Utility.InstantiateMonster("zombie", null).Destroy();
        GameLoop.Step(0);
    }
}
