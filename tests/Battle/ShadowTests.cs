/*
 * Checks that a battle's shadow manager takes in the shadows of its fighters, follows the main
 * camera when that is switched, and is torn down with the battle. Both tests enter a real battle
 * and look the manager up by its object's name.
 */
using static Zarvok2.Workbench.Arena;

namespace Zarvok2.Tests;

public class ShadowTests
{
    /// <summary>
    /// Looked up afresh at each read. It gives null when the object is gone and also while it is
    /// switched off, so a test that needs it across such a change keeps its own reference.
    /// </summary>
    private static ShadowProjectorManager? Manager =>
        Scenes.Find(ShadowProjectorManager.ObjectName)?.Get<ShadowProjectorManager>();

    [Fact]
    public void ABattleHandsEveryFightersShadowToTheManagerWhichGoesWithTheBattle()
    {
        // Starts from a value other than the expected 4, so the check below proves that entering
        // the battle sets the resolution.
        ShadowProjectorManager.GlobalShadowResolution = 1;
        var game = Play.Battle("1-1");
        var manager = Manager!;
        game.Until(() => game.Alive<Hero>().Count > 0);
        var hero = game.Alive<Hero>()[0].GetInChildren<BlobShadow>()!;

        Assert.Equal(
            ("MapScene", 4, 1024),
            (manager.Owner.Scene!.Name, ShadowProjectorManager.GlobalShadowResolution, manager.ShadowTexture!.Width)
        );
        Assert.NotEmpty(manager.Receivers);
        Assert.Same(manager, hero.Manager);

        var monster = game.Logic.InstantiateEnemy(UnitId.TR_ZOMBIE).Require<Attacker>();
        monster.Init(game.Logic.map, game.Logic.map.pathList.Keys.First(), 1, "");
        var shadow = monster.GetInChildren<BlobShadow>()!;
        Assert.True(shadow.Manager == manager && shadow.IsRunning);
        monster.InstaKill();
        game.Until(() => !shadow.IsRunning, seconds: 5);
        // Death only stops the shadow from running; it stays on the manager's list.
        Assert.Contains(shadow, manager.Projectors);

        game.GoTo("WorldMap");
        // The texture must be released along with the manager, or each battle would leave one
        // behind.
        Assert.True(manager.IsDestroyed && manager.ShadowTexture.IsReleased);
        Assert.Null(Manager);
    }

    [Fact]
    public void ThePauseMenusCameraSwitchHidesAndShowsTheShadowsWithTheMainCamera()
    {
        var game = Play.Battle("1-1");
        var menu = game.Logic.pauseMenu.Require<PauseMenu>();
        // Both owners are taken while active, because the lookup finds nothing once they are
        // switched off.
        var (camera, shadows) = (Camera.Main.Owner, Manager!.Owner);

        menu.SetCameraActive(false);
        Assert.Equal((false, false), (camera.Active, shadows.Active));
        Assert.Null(Manager);

        menu.SetCameraActive(true);
        Assert.Equal((true, true), (camera.Active, shadows.Active));
        Assert.Same(shadows, Manager!.Owner);
    }
}
