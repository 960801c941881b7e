/*
 * Tours the real scenes in high quality again and again and compares the counts of objects,
 * cameras and unreleased render targets with those of the first tour. Look builds pictures and
 * gathers the targets they draw into.
 */
namespace Zarvok2.Tests;

public class SceneLeakTests
{
    [Fact]
    public void TouringTheRealScenesInHighQualityLeavesNoObjectsOrRenderTargetsBehind()
    {
        var game = Play.AtStep(12);
        ConfigData.HQGfx = true;
        var frame = new DrawList();
        // The set keeps a reference to each target it has seen, so one that was dropped without
        // being released still counts.
        HashSet<RenderTarget> drawnInto = [];
        void Look()
        {
            // Some cameras start to capture only with their third picture.
            for (var picture = 0; picture < 3; picture++)
                drawnInto.UnionWith(frame.Build().Passes.Select(pass => pass.Target).OfType<RenderTarget>());
        }
        (int Objects, int Cameras, int Targets) Tour()
        {
            game.GoTo("MainMenu");
            Look();
            game.OpenMap();
            Look();
            game.The<WorldMapBlurControl>().BlurringScrnShot();
            game.EnterShop(DefenderId.DEF_HERO);
            Look();
            game.EnterBattle("1-1");
            Look();
            game.GoTo("RelicTemple").Wait(1);
            Look();
            return (
                Scenes.Roots.Sum(root => root.Tree().Count()),
                Camera.All.Count,
                drawnInto.Count(target => !target.IsReleased)
            );
        }

        // Five changes of scene a tour: ten tours make fifty in a row.
        var first = Tour();
        var made = drawnInto.Count;
        var tours = Soak.Rounds(brief: 3, full: 10);
        for (var tour = 1; tour < tours; tour++)
            Assert.Equal(first, Tour());
        // Later tours must bring new targets. Otherwise the steady count could come from reuse and
        // would say nothing about releasing.
        Assert.True(drawnInto.Count > (tours - 1) * made);
    }
}
