namespace Zarvok2.Content;

/// <summary>The looks that items come in, spelt as in the catalogues: each ends the names of its icons and models.</summary>
public enum ItemLook
{
    MILITIA,
    STEEL,
    ROYAL,
    DRAGON,
    HUNTER,
    DESERT,
    ELVEN,
    STORM,
    BRONZE,
    DWARVEN,
    FROST,
    EMBER,
    BONE,
    SPIDER,
    JADE,
    VORL,
    MOON,
    SUN,
}
