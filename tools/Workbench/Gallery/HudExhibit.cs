/*
 * Plays battle 1-5 and keeps a picture of it at four stages. Show drives one game through the
 * intro, the first announced wave and the fight, where Fortify raises guilds and BusiestMoment
 * plays on to the end and hands back the liveliest frame. Fortify has to come first, since
 * BusiestMoment leaves the battle finished.
 */
namespace Zarvok2.Workbench;

/// <summary>A battle from its intro to the thick of the fight.</summary>
public sealed class HudExhibit : Exhibit
{
    private static readonly GuildTypes[] Towers =
    [
        GuildTypes.GUILD_ARCHER,
        GuildTypes.GUILD_ARCHER,
        GuildTypes.GUILD_KNIGHT,
        GuildTypes.GUILD_SWORDMAN,
        GuildTypes.GUILD_SWORDMAN,
        GuildTypes.GUILD_ARCHER,
    ];

    public override void Show(Studio studio)
    {
        var game = Play.Battle("1-5", studio.Options);
        game.Wait(1.5f);
        studio.Shot(game, "get-ready");
        game.Wait(0.8f);
        studio.Shot(game, "battle-start");
        game.UntilBattleRuns();

        game.Until(() => game.All<IncomingWave>().Count > 0, seconds: 60);
        InteractionManager.Instance.SetNewEnemyNotif(UnitId.TR_BAT, 1);
        InteractionManager.Instance.SetNewEnemyNotif(UnitId.TR_MUMMY, 1);
        game.Tap("Card");
        game.Wait(1);
        studio.Shot(game, "wave-coming");

        Fortify(game);
        studio.Save(BusiestMoment(game), "fight");
    }

    private static void Fortify(Play game)
    {
        foreach (var (spot, kind) in game.Spots.Zip(Towers))
        {
            // Adds the guild's own cost first, so that building does not wait on points earned in
            // the fight.
            game.Logic.CommandPt += game.Logic.GuildCost(kind, 0);
            game.Build(kind, spot);
            game.Wait(1);
            spot.LevelUp();
        }
    }

    private static Texture BusiestMoment(Play game)
    {
        var (picture, most) = (game.Window.Capture(), 0);
        while (!game.Logic.IsGameFinished)
        {
            game.Step(4);
            // At most two playing damage numbers count, so a burst of hits cannot outweigh the
            // crowd: 3 health bars, 5 numbers and 4 attackers within 12 of the middle make 3 + 2 +
            // 4 = 9.
            var bustle =
                game.All<HealthBar>().Count
                + Math.Min(2, game.All<DamageNotification>().Count(number => number.isPlaying()))
                + game.Alive<Attacker>().Count(monster => MathF.Abs(monster.Position.X) < 12);
            // A tie keeps the earlier frame. The second check is needed because the steps just
            // taken may have ended the battle.
            if (bustle > most && !game.Logic.IsGameFinished)
                (picture, most) = (game.Window.Capture(), bustle);
        }
        return picture;
    }
}
