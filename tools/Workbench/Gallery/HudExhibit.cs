namespace Zarvok2.Workbench;

/// <summary>A battle from its intro to the thick of the fight.</summary>
public sealed class HudExhibit : Exhibit
{
    /// <summary>Seconds into the battle.</summary>
    private const float ThickOfIt = 50;

    private static readonly GuildTypes[] Towers =
    [
        GuildTypes.GUILD_SWORDMAN,
        GuildTypes.GUILD_ARCHER,
        GuildTypes.GUILD_KNIGHT,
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

        game.Logic.CommandPt += 400;
        foreach (var (index, spot) in game.Spots.Index().Skip(1))
            game.Build(Towers[index % Towers.Length], spot);
        game.Until(() => game.Logic.GameTime > ThickOfIt, seconds: ThickOfIt);
        foreach (var moment in (int[])[1, 2, 3])
        {
            game.Reaches(
                () => game.All<DamageNotification>().Count(number => number.isPlaying()) > moment,
                seconds: 10
            );
            game.Step(3);
            studio.Shot(game, $"fight{moment}");
            game.Wait(4);
        }
    }
}
