/*
 * Register, called from GameContent, stores recipes, with the effect methods passed uncalled;
 * Build then puts the live pool, queue, tower preview and menus into one battle's stage.
 */
namespace Zarvok2.Content;

/// <summary>The player's side of the battle scene: the defender pool, the queue and everything by which towers are built.</summary>
public static class ForcesScene
{
    public static void Register()
    {
        BuildingSprites.Register();
        DefenderTemplates.Register();
        TowerTemplate.Register();
        TowerIndicators.Register();
        EffectTemplates.Add("LOOT_NOTIF", ForcesEffects.LootNotif);
        EffectTemplates.Add("PROJECTILE_ARROW", ForcesEffects.Arrow);
        EffectTemplates.Add("PROJECTILE_GRENADE", ForcesEffects.Grenade);
    }

    public static void Build(BattleStage stage)
    {
        stage.Map.Child("DefenderPool").Add(new DefenderPool { defenderPrefab = DefenderTemplates.All() });
        stage.Map.Child("GuildQueueManager").Add(new GuildQueueManager { uiCamera = stage.HudCamera });

        // Holds one hidden figure for each entry of TowerTemplate.Kinds, in that order, so the
        // archer's tower is at index 1. A Guild's own list starts with the build spot's marker,
        // which puts the same tower at index 2 there.
        var preview = stage.Map.Child("MockGuild");
        preview.Add(
            new MockGuild
            {
                mockGuilds =
                [
                    .. TowerTemplate.Kinds.Select(kind => TowerFigures.Build((int)kind).Hidden().Enter(preview)),
                ],
            }
        );

        stage.Interaction.bi2 = BuildingMenus.BuildMenu(stage.BuildMenuAnchor);
        BuildingMenus.TowerMenu(stage.Hud);
    }
}
