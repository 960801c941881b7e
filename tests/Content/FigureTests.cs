/*
 * Checks the built models against what the battle and the menus rely on: the size of worn
 * equipment, the growth of towers, and the clips and looks of monsters. The tests pose, dress or
 * render the figures and compare measured heights, scales and pixels. Two of them need a running
 * game first, because equipment and monster data come from it.
 */
namespace Zarvok2.Tests;

public class FigureTests
{
    [Fact]
    public void DefendersWearTheirWholeKitAtItsTrueSizeOnEveryScreen()
    {
        var game = Play.AtStep(0);
        for (int type = 0; type < UnitData.ClassCount; type++)
        {
            var handler = DefenderFigures.Build(type).Instantiate().Require<UnitEquipmentHandler>();
            float screenScale = type == (int)DefenderId.DEF_HERO ? 1 : 10;
            // Loads the kit twice on the same figure, so the second load must also replace what
            // the first one mounted.
            foreach (float scale in new[] { 0, screenScale })
            {
                handler.LoadEquipment(scale, false);
                game.Step();
                foreach (var mount in handler._equipmentList)
                {
                    var item = game.Data.GetUnitEquipmentData(type, (int)mount.equipmentID);
                    string? name = mount.pairItem ? item.prefabName2nd : item.prefabName1st;
                    // Measured in world scale, so a factor of 10 must not reach the item. Mounts
                    // without an item are passed over.
                    if (!string.IsNullOrEmpty(name))
                        Assert.InRange(mount.position.FindChild($"{name}/Body")!.WorldScale.Y, 0.65f, 1f);
                }
            }

            // The battle speeds up a swing that is longer than a second, which would move its blow.
            var swings = handler.Require<ClipPlayer>().clips.FindAll(clip => clip.Name.StartsWith("attack"));
            Assert.Equal(2, swings.Count(swing => swing.Length <= 1));
        }
    }

    [Fact]
    public void TowersGrowWithEachLevelAndStillSinkOutOfSight()
    {
        const float sinkDepth = 3.5f;
        foreach (
            var tower in new[] { TowerModels.Barracks, TowerModels.Lookout, TowerModels.Stable, TowerModels.Foundry }
        )
        {
            // Freezes the tower at a share of the clip, 0 for its start and 1 for its end, and
            // returns its highest point.
            float Height(string clip, float share) =>
                tower.Frozen(tower.Clips.Single(each => each.Name == clip).Motion.At(share)).Bounds.Max.Y;

            float[] heights = [Height("Lvl1_Idle", 0), Height("Lvl2_Idle", 0), Height("Lvl3_Idle", 0), sinkDepth];
            // Already sorted means that no level is lower than the one before, and that the
            // tallest still vanishes when sunk by 3.5.
            Assert.Equal(heights.Order(), heights);
            // Growing has to end at the height where the next level's idle clip begins, or the
            // tower would jump.
            Assert.Equal(heights[1], Height("Lvl1_LvlUp", 1), 0.01f);
            Assert.Equal(heights[2], Height("Lvl2_LvlUp", 1), 0.01f);
        }
    }

    [Fact]
    public void EveryMonsterHasTheClipsThatTheBattleAsksForAndALookForEachLevel()
    {
        Play.Boot();
        foreach (string key in Zarvok2.EnemyNames.Where(key => Assets.Has<SceneObject>($"Prefab/Monsters/{key}")))
        {
            var template = Assets.Require<SceneObject>($"Prefab/Monsters/{key}");
            var player = template.Require<AnimationPlayer>();
            Assert.True(player.HasClip("Die") || player.HasClip("Die-1"), key);
            // Numbered clips must come as a pair or not at all.
            foreach (string pair in new[] { "Attack", "Die", "Fall" })
                Assert.True(player.HasClip($"{pair}-1") == player.HasClip($"{pair}-2"), $"{key} has half of {pair}.");

            var looks = template.Require<EnemyTextureHandler>()._materialLevel;
            // Asks for one level more than there are looks: with three looks, level 4 must have no
            // health, which marks a level that does not exist.
            Assert.True(GameData.Instance.GetMonsterData(key, looks.Length + 1).health == 0, $"{key} lacks a look.");
            // Renders each look and compares the pictures, so two materials that differ only in
            // name count as one. The bytes become text because arrays compare by reference.
            Assert.Equal(
                looks.Length,
                looks
                    .Select(material => Portrait.Render(Dressed(template, material!), 16, 16).Pixels)
                    .DistinctBy(Convert.ToHexString)
                    .Count()
            );
            if (Utility.IsValidEnemy(Array.IndexOf(Zarvok2.EnemyNames, key)))
                Assert.NotNull(Utility.LoadEnemyModel(key, looks.Length, null));
        }
    }

    /// <summary>
    /// Puts the model on a fresh object, so that trying on a material leaves the shared template as
    /// it was.
    /// </summary>
    private static SceneObject Dressed(SceneObject template, Material material) =>
        new SceneObject("Sitter").Showing(new Puppet { model = template.Require<Puppet>().model }, material);
}
