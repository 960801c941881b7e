namespace Zarvok2.Tests;

/// <summary>The bare arena without hero, waves or income, in which a test sets monsters on defenders that stand still.</summary>
internal static class Menagerie
{
    public static Play Open()
    {
        var game = Drill.Begin();
        game.StopIncomeAt(0);
        Castle.GetInstance.Enabled = false;
        return game;
    }

    /// <summary>The keys of the sounds that start from now on.</summary>
    public static List<string> Listen()
    {
        List<string> heard = [];
        Sound.Started += voice => heard.Add(voice.Key);
        return heard;
    }

    extension(Play game)
    {
        /// <summary>Sets a monster walking from a point of the road, which runs from x = 16 toward -x.</summary>
        public T Release<T>(UnitId kind, int point = 0)
            where T : Attacker => (T)game.Release(kind, point);

        /// <summary>A defender without armour that takes whatever comes, and neither moves nor hits back.</summary>
        public Defender Sentry(Vector3 at, DefenderId id = DefenderId.DEF_SWORDSMAN)
        {
            var defender = DefenderPool.Instance.GetDefender(id, at);
            defender.Init(at, "");
            defender.map = game.Logic.map;
            (defender.health, defender.maxhealth, defender.armor) = (Drill.Sturdy, Drill.Sturdy, 0);
            defender.Enabled = false;
            game.Logic.AddToListOfDefender(defender);
            return defender;
        }

        /// <summary>A sentry one step in front of a monster, which turns to fight it.</summary>
        public Defender Opponent(Attacker monster)
        {
            var sentry = game.Sentry(monster.Position.WithY(0) + monster.Owner.Forward);
            monster.Attack(sentry);
            return sentry;
        }

        public void AddRoute(string name, params Vector3[] nodes)
        {
            var route = new Map.Path(name, Map.PathType.PATH_UNDEFINED);
            route.pathNodes.AddRange(nodes.Select(node => new Map.PathNode(name, node)));
            route.GeneratePath();
            game.Logic.map.pathList[name] = route;
        }

        /// <summary>Kills every monster, and whatever comes out of them, and waits until the bodies are gone.</summary>
        public void ClearField() =>
            game.Until(() =>
            {
                game.Alive<Attacker>().ForEach(monster => monster.InstaKill());
                return !game.Logic.m_enemies.Exists(monster => monster.m_active);
            });
    }

    extension(Unit unit)
    {
        public int Wounds => unit.maxhealth - unit.health;

        public void Hit(float damage, DamageTypes type = DamageTypes.DMG_SWORD, Unit? by = null) =>
            unit.ApplyDmg(damage, unit.armor, Unit.PLAYER_SIDE, by, type);

        /// <summary>One hit that leaves it just under this share of its health.</summary>
        public void WoundTo(float share) => unit.Hit(unit.health - (int)(unit.maxhealth * share) + 1);
    }
}
