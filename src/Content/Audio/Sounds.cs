/*
 * Runs the registration of interface, battle, monster and music audio in one call.
 */
namespace Zarvok2.Content;

/// <summary>Everything that can be heard.</summary>
public static class Sounds
{
    public static void Register()
    {
        InterfaceSounds.Register();
        BattleSounds.Register();
        MonsterSounds.Register();
        Music.Register();
    }
}
