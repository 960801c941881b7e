/*
 * Numbers the lessons from 0 without gaps, so that TUTORIAL_MAX, 13, equals the count of the
 * lessons before it.
 */
namespace Zarvok2;

/// <summary>The lessons whose completion a profile records.</summary>
public enum TutorialEnum
{
    WORLDMAP_1 = 0,
    WORLDMAP_2 = 1,
    MAP_DIFF = 2,
    MAP1 = 3,
    MAP_QUEUE = 4,
    SHOP_INTRO = 5,
    SHOP = 6,
    SPECIAL_WEAPON = 7,
    HALL_OF_KNOWLEDGE = 8,
    TIME_RELIC = 9,
    TIME_RELIC2 = 10,
    RELICTEMPLETUT = 11,
    SPECIAL_WEAPON2 = 12,
    TUTORIAL_MAX = 13,
}
