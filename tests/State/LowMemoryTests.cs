/*
 * Checks what GameLoop.WarnLowMemory does: it turns blur off for the current run and lets go of
 * monster assets that are no longer used. The player's own choice, HQGfx, stays apart from the
 * effective value, Blurs, and is the one that gets stored.
 */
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
        // The asset outlives its monster, so its release further down is the work of the warning.
        Assert.True(Assets.IsLoaded<SceneObject>(Goblin));

        GameLoop.WarnLowMemory();
        Assert.False(ConfigData.Blurs);
        Assert.False(Assets.IsLoaded<SceneObject>(Goblin));
    }

    [Fact]
    public void AWarningLowersOnlyThisRunsQualityAndThePlayersBlurSettingIsStoredAsTheyChoseIt()
    {
        Boot.Game();
        ConfigData.HQGfx = true;
        ConfigData.Save();
        GameLoop.WarnLowMemory();
        Assert.Equal((true, false), (ConfigData.HQGfx, ConfigData.Blurs));

        // Whatever saves the settings after the warning still stores the player's choice.
        ConfigData.Save();
        Assert.Equal("True", Settings.GetString("blurGUI"));
        // Loading the stored choice again must not bring the blur back within this run.
        ConfigData.Load();
        Assert.Equal((true, false), (ConfigData.HQGfx, ConfigData.Blurs));
    }

    // Apart, so that no reference to the monster lingers in the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FightAndLeave()
    {
        Utility.InstantiateMonster("zombie", null).Destroy();
        GameLoop.Step(0);
    }
}
