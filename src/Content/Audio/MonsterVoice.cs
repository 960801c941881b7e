namespace Zarvok2.Content;

/// <summary>How a kind of monster sounds. Each voice has the keys that <see cref="MonsterSounds.Key"/> gives.</summary>
public enum MonsterVoice
{
    Orc,
    Goblin,
    Brute,
    Undead,
    Bones,
    Ghost,
    Wolf,
    Beast,
    Bat,
    Bird,
    Insect,
    Slime,
    Stone,
    Wood,
    Demon,
    Dragon,
    Machine,
}
