namespace Zarvok2.State;

// Which lessons are done and which are due.
public partial class GameData
{
    /// <summary>By <see cref="TutorialEnum"/>: whether the lesson is done.</summary>
    public bool[] tutorialState = new bool[SaveData.TutorialCount];

    /// <summary>Whether any of the lessons is due.</summary>
    public bool CanRunTutorial(params TutorialEnum[] tutorials)
    {
        // No early exit: asking about the second weapon lesson draws a random number, due or not.
        bool due = false;
        foreach (var tutorial in tutorials)
            due |= IsTimeFor(tutorial) && !IsDone(tutorial);
        return due;
    }

    public bool HasFinishedTutorial(params TutorialEnum[] tutorials) => tutorials.All(IsDone);

    private bool IsDone(TutorialEnum tutorial) => tutorialState[(int)tutorial];

    private bool IsTimeFor(TutorialEnum tutorial)
    {
        int stars = GetStarsCollected();
        return tutorial switch
        {
            TutorialEnum.WORLDMAP_1 => stars == 0,
            TutorialEnum.WORLDMAP_2 => stars == 1,
            TutorialEnum.MAP_DIFF => stars == 3,
            TutorialEnum.MAP1 => true,
            TutorialEnum.MAP_QUEUE => stars > 0,
            TutorialEnum.SHOP_INTRO or TutorialEnum.SHOP => stars > 1,
            TutorialEnum.SPECIAL_WEAPON => IsDone(TutorialEnum.SHOP) && stars > 20,
            TutorialEnum.HALL_OF_KNOWLEDGE => HasStarsFor(MapList.HALL_OF_KNOWLEDGE),
            TutorialEnum.TIME_RELIC => stars >= 5 && lastPlayData.battleResult == BattleResult.LOSE,
            TutorialEnum.TIME_RELIC2 => IsMapUnlocked((int)MapList.RELIC_TEMPLE),
            TutorialEnum.RELICTEMPLETUT => IsDone(TutorialEnum.TIME_RELIC),
            TutorialEnum.SPECIAL_WEAPON2 => DrawsHolySword() && IsDone(TutorialEnum.SHOP),
            _ => false,
        };
    }

    private bool DrawsHolySword() => IsElementalEquipmentAvailable(out var item) && item.name == "Holy Sword";
}
