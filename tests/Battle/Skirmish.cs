using System.Xml.Linq;

namespace Zarvok2.Tests;

/// <summary>Short ways to set up a fight on the bare arena.</summary>
internal static class Skirmish
{
    /// <summary>The first battle of a new profile, with these waves.</summary>
    public static Play Against(params XElement[] waves) => Arena.Enter(Play.AtStep(0), "1-1", waves);

    extension(Play game)
    {
        /// <summary>Sets a monster walking from a point of the road.</summary>
        public Attacker Release(UnitId kind, int point = 0)
        {
            var monster = game.Logic.InstantiateEnemy(kind).Require<Attacker>();
            monster.Init(game.Logic.map, Arena.Road, 1, "");
            monster.Position = monster.map.PointOnPath(Arena.Road, point);
            monster.SetPath(Arena.Road, point, true);
            monster.StartMove();
            return monster;
        }

        /// <summary>Builds a tower and waits until its swordsman has walked out.</summary>
        public Swordman FieldSwordsman(int spot = 0)
        {
            var tower = game.Spots[spot];
            game.Logic.CommandPt += game.Logic.GuildCost(GuildTypes.GUILD_SWORDMAN, 0);
            game.Build(GuildTypes.GUILD_SWORDMAN, tower);
            Swordman? Ready() => game.Alive<Swordman>().Find(one => one.m_guild == tower && !one.Invulnerable);
            game.Until(() => Ready() is not null);
            return Ready()!;
        }

        /// <summary>Kills every monster as it appears, up to the result screen.</summary>
        public void SlayAll()
        {
            game.Until(() =>
            {
                game.Alive<Attacker>().ForEach(monster => monster.InstaKill());
                return game.Logic.IsGameFinished;
            });
            game.UntilResult(seconds: 1);
        }

        public void RetryFromPauseMenu()
        {
            game.Tap(InteractionManager.Instance.pauseBtn.Name);
            game.Wait(0.4f);
            game.Tap("RetryButton");
            game.UntilBattleRuns();
        }
    }
}
