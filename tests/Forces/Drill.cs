namespace Zarvok2.Tests;

/// <summary>A battle without waves, in which a test raises towers and sets up monsters that stand still.</summary>
internal static class Drill
{
    public const int Sturdy = 100_000;

    /// <summary>By this step all four kinds of tower are unlocked.</summary>
    private const int Step = 25;

    public static Play Begin() => Arena.Enter(Play.AtStep(Step), "1-1", Arena.Endless());

    /// <summary>The point of the ground that shows at that point of the screen.</summary>
    public static Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = Camera.Main.ScreenRay(screenPoint);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out var distance));
        return ray.PointAt(distance);
    }

    extension(Play game)
    {
        /// <summary>Builds and upgrades a tower, and waits until its defenders are out and about.</summary>
        public Guild Raise(GuildTypes kind, int level = 1, int spot = 0)
        {
            var tower = game.Spots[spot];
            game.Logic.CommandPt = 1000;
            game.Build(kind, tower);
            for (var i = 1; i < level; i++)
                game.Upgrade(tower);
            game.Until(() => tower.defenders.Count == level && !tower.defenders.Exists(d => d.Invulnerable));
            return tower;
        }

        /// <summary>Sets the command points and stops the map's clock, so that only spending changes them.</summary>
        public void StopIncomeAt(int points)
        {
            game.Logic.map.Enabled = false;
            game.Logic.CommandPt = points;
        }

        /// <summary>A monster that neither walks nor heals, and barely hurts.</summary>
        public Attacker Dummy(Vector3 at, UnitId kind = UnitId.TR_ZOMBIE, int armor = 0, int pathIndex = 0)
        {
            var monster = game.Logic.InstantiateEnemy(kind).Require<Attacker>();
            monster.Init(game.Logic.map, Arena.Road, 1, "");
            monster.SetPath(Arena.Road, pathIndex, false);
            monster.Position = at.WithY(monster.IsLandUnit ? 0 : Unit.FLIGHT_ALTITUDE);
            monster.health = monster.maxhealth = Sturdy;
            (monster.armor, monster.attack, monster.regenPercentage, monster.walkSpd) = (armor, 0, 0, 1e-4f);
            return monster;
        }

        /// <summary>Waits for the next blow that the fighter takes, and answers with the health that it cost.</summary>
        public int NextBlowOn(Unit victim)
        {
            var before = victim.health;
            game.Until(() => victim.health < before);
            return before - victim.health;
        }

        /// <summary>Gives a stat of the class's secondary item a value, for the defenders fielded from now on.</summary>
        public void Enchant(DefenderId id, Buff stat, float value)
        {
            ref var item = ref game.Data.m_unitData[(int)id].secdEqData;
            item.buff = [.. item.buff];
            item[stat] = value;
        }

        /// <summary>The seconds of play that pass until the condition holds.</summary>
        public float SecondsUntil(Func<bool> condition)
        {
            var start = Clock.Time;
            game.Until(condition, seconds: 30);
            return Clock.Time - start;
        }
    }
}
