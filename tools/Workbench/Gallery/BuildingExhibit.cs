/*
 * Plays one battle and pictures it from the building menu to a tower's ruin. The steps share that
 * battle's state, so their order matters: spots 0 to 3 must hold towers before they are upgraded,
 * selected, set on fire or blown up.
 */
using static Zarvok2.GuildTypes;

namespace Zarvok2.Workbench;

/// <summary>The building interface, step by step, and the four kinds of tower at work.</summary>
public sealed class BuildingExhibit : Exhibit
{
    private const int AllTowersUnlocked = 20;

    public override void Show(Studio studio)
    {
        var game = Play.AtStep(AllTowersUnlocked, studio.Options);
        Arena.EnterDressed(game, "1-1", Arena.Wave("zombie", count: 20, at: 12, gap: 1.2f));
        game.Tap("BuildButton");
        Shot("menu", after: 0.6f);

        // The same screen point ends the drag and lifts the finger, so the tower goes where the
        // preview showed it. Later steps need that tower on spot 0.
        var finger = Camera.Main.WorldToScreen(game.Spots[0].Owner.Position + new Vector3(0, 0, 2)).XY;
        game.Hold(game.Locate("SwordsmanButton"), finger);
        Shot("preview", after: 0.3f);
        game.Lift(finger);

        // Points are set outright here and below, so that the pictures do not hang on what the
        // battle has earned so far.
        game.Logic.CommandPt = 120;
        game.Build(GUILD_ARTILLERY, game.Spots[1]);
        game.Build(GUILD_KNIGHT, game.Spots[2]);
        game.Build(GUILD_ARCHER, game.Spots[3]);
        game.Logic.CommandPt = 70;
        game.Tap(game.Spots[0].ScreenPos.XY + new Vector2(0, 25));
        Shot("queue", after: 0.2f);

        game.Logic.CommandPt = 1000;
        UpgradeUI2.Instance.Dissapear();
        game.Step(3);
        game.Upgrade(game.Spots[3]);
        game.Upgrade(game.Spots[0]);
        Shot("upgrade", after: 0.4f);
        game.Select(game.Spots[3]);
        Shot("tower-menu", after: 3);

        UpgradeUI2.Instance.Dissapear();
        game.Until(() => game.All<LootNotif>().Exists(loot => loot.isPlaying()));
        Shot("loot", after: 0.4f);

        game.Until(() => game.All<Grenade>().Count > 0, seconds: 60);
        Shot("shell", after: 0.5f);

        // The burn gets 0.6 seconds to show before the neighbouring tower explodes, so that both
        // are in the last picture.
        var fire = new Ignited();
        fire.Set(null, game.Spots[2].defenders[0], null);
        game.Spots[2].defenders[0].ApplyDebuff(fire);
        game.Wait(0.6f);
        game.Spots[1].Explode(null);
        Shot("ruin", after: 0.35f);

        // Waits before it draws, so each delay counts from the command just above the call, and
        // the battle moves on meanwhile.
        void Shot(string name, float after)
        {
            game.Wait(after);
            studio.Shot(game, name);
        }
    }
}
