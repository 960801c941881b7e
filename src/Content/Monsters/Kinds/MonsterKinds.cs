namespace Zarvok2.Content;

/// <summary>Every monster of the game, by the group that gives it its class and its fittings.</summary>
public static class MonsterKinds
{
    public static void Register()
    {
        PlainMonsters.Register();
        SkilledMonsters.Register();
        BreedingMonsters.Register();
        GolemMonsters.Register();
        BossMonsters.Register();
        DragonShots.Register();
    }
}
