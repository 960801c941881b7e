/*
 * Runs one endless battle through its pictures in a fixed order, with the pause menu last. The
 * towers are raised first because later steps look for an artillery tower and for at least five
 * defenders who are not heroes.
 */
namespace Zarvok2.Workbench;

/// <summary>The range radar, the status effects and the pause menu, on the bare arena.</summary>
public sealed class CombatExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Arena.EnterDressed(Play.AtStep(25, studio.Options), "1-1", Arena.Endless());
        var crowd = new Crowd(game);
        crowd.RaiseTowers();
        game.Wait(9);

        game.Tap("HERO_Castle");
        game.Wait(0.6f);
        studio.Shot(game, "castle-range");
        game.Select(game.Spots.Find(spot => spot.type == GuildTypes.GUILD_ARTILLERY)!);
        studio.Shot(game, "tower-range");
        game.Tap(new Vector2(Screen.Width / 2, 60));

        Afflict(game.Alive<Defender>().FindAll(defender => defender is not Hero));
        game.Wait(1.6f);
        studio.Shot(game, "status-effects");

        crowd.Sustain(monsters: 30, seconds: 8);
        studio.Shot(game, "melee");
        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        game.Wait(1);
        studio.Shot(game, "pause");
    }

    /// <summary>
    /// Reads defenders[4], so a list shorter than five throws. With exactly five, the defender
    /// passed first to the freeze is also the one who burns last.
    /// </summary>
    private static void Afflict(List<Defender> defenders)
    {
        var (stun, burn, freeze, storm, fire) = (new Stun(), new Burn(), new Freeze(), new SandStorm(), new Ignited());
        stun.Set(defenders[0], 3, null);
        burn.Set(null, defenders[1], 40, null);
        freeze.Set(defenders[^1], defenders[2], 1.5f, 2, null);
        storm.Set(defenders[3], 10, null);
        fire.Set(null, defenders[4], null);
        // Zip pairs by position, so the effects must stand in the order of the defenders they were
        // set for: the stun set for defenders[0] goes to defenders[0]. Defenders past the fifth
        // get nothing.
        foreach (var (defender, effect) in defenders.Zip<Defender, Debuff>([stun, burn, freeze, storm, fire]))
            defender.ApplyDebuff(effect);
    }
}
