/*
 * Closes a lesson when the script reaches its "end" node, where ParseNode calls Cleanup. For an id
 * in the table, the scene is restored, the overlay hidden and the lesson recorded and saved, in
 * that order. Whatever the id, the world map is then told, the achievement checked and the event
 * logged. The check reads the state that Record has just written, so it has to come afterwards.
 */
namespace Zarvok2.Tutorial;

// The end of a lesson gives the scene back to the player, and records that the lesson is done.
public sealed partial class TutorialManager
{
    /// <summary>By upper-case id. A script that is not here only leads to another, and repeats until that is done.</summary>
    private static readonly Dictionary<string, TutorialEnum> tutorIdToENUM = new()
    {
        ["INTRODUCTION"] = TutorialEnum.WORLDMAP_1,
        ["INTRODUCTION2"] = TutorialEnum.WORLDMAP_2,
        ["MAPDIFFICULTY"] = TutorialEnum.MAP_DIFF,
        ["MAP1"] = TutorialEnum.MAP1,
        ["MAPQUEUE"] = TutorialEnum.MAP_QUEUE,
        ["SHOPINTRO"] = TutorialEnum.SHOP_INTRO,
        ["SHOP"] = TutorialEnum.SHOP,
        ["SPECIALWEAPON"] = TutorialEnum.SPECIAL_WEAPON,
        ["HALLOFKNOWLEDGE"] = TutorialEnum.HALL_OF_KNOWLEDGE,
        ["TIMERELIC"] = TutorialEnum.TIME_RELIC,
        ["TIMERELIC2"] = TutorialEnum.TIME_RELIC2,
        ["RELICTEMPLETUT"] = TutorialEnum.RELICTEMPLETUT,
        ["SPECIALWEAPON2"] = TutorialEnum.SPECIAL_WEAPON2,
    };

    /// <summary>A player who never loses never meets the lessons on relics, so those do not count.</summary>
    private static readonly TutorialEnum[] Apprenticeship =
    [
        .. tutorIdToENUM.Values.Except([
            TutorialEnum.TIME_RELIC,
            TutorialEnum.TIME_RELIC2,
            TutorialEnum.RELICTEMPLETUT,
        ]),
    ];

    private static GameData Game => GameData.Instance;

    /// <summary>Grants the achievement if that was the last lesson.</summary>
    public static void OnTutorialCompleted()
    {
        // All lessons in Apprenticeship must be done, not just the one that has ended.
        if (!Game.Exists() || !Game.HasFinishedTutorial(Apprenticeship))
            return;
        GameServiceManager.Instance.UnlockAchievement("YOUNG_APPRENTICE");
        Game.bWorldMapEventUnlocking = true;
    }

    public void Cleanup()
    {
        // The table is keyed in upper case, so a script named "Map1" finds "MAP1". A node must
        // have been selected by InitTutorial before this runs.
        var id = tutorialNode!.Attr("id").ToUpperInvariant();
        if (tutorIdToENUM.TryGetValue(id, out var lesson))
        {
            RestoreScene(lesson);
            // Hides the whole overlay. An id outside the table skips this, so the overlay stays up
            // for the script that follows.
            tutorialCameraParent.Parent!.Active = false;
            Record(lesson);
        }
        Scenes.Find<WorldMapUI>()?.TutorialCompleted(id);
        Scenes.Find<WorldMap>()?.TutorialCompleted(id);
        Log.Info($"Lesson {tutorialId} is over");
        OnTutorialCompleted();
        ZV2Analytics.LogEvent(
            ZV2Analytics.EventNames.CompletedTutorial,
            new() { ["tutorID"] = tutorialId.ToUpperInvariant() }
        );
    }

    private static void Record(TutorialEnum lesson)
    {
        // The enum's number is the index, so the array has to reach as far as the highest lesson.
        Game.tutorialState[(int)lesson] = true;
        // The second weapon lesson also counts as the first, which Apprenticeship asks for too.
        // Both flags are set before the single save below.
        if (lesson == TutorialEnum.SPECIAL_WEAPON2)
            Game.tutorialState[(int)TutorialEnum.SPECIAL_WEAPON] = true;
        Game.WriteToSaveData(true);
    }

    /// <summary>
    /// Undoes what the lesson held back in its scene. Lessons without a case here have nothing to
    /// restore, and a scene object that cannot be found is skipped.
    /// </summary>
    private static void RestoreScene(TutorialEnum lesson)
    {
        switch (lesson)
        {
            case TutorialEnum.HALL_OF_KNOWLEDGE:
                Scenes.Find("Hall Of Knowledge")?.Get<HallOfKnowledge>()?.tutorialActive = false;
                break;
            case TutorialEnum.SHOP or TutorialEnum.SPECIAL_WEAPON or TutorialEnum.SPECIAL_WEAPON2:
                RestoreShop();
                break;
            case TutorialEnum.MAP1:
                RestoreBattle(ArcherButton);
                break;
            case TutorialEnum.MAP_QUEUE:
                RestoreBattle(SwordsmanButton);
                // The command points go back to the starting amount, whatever was spent or gained
                // during the lesson.
                if (BattleLogic.Instance is { } battle)
                    battle.CommandPt = battle.StartingCmdPt();
                break;
        }
    }

    private static void RestoreShop()
    {
        if (LessonShop is { } shop)
        {
            shop.tutorialState = -1;
            shop.EnableShop(true);
        }
        // Runs even when the shop is not found, since the item boxes are reached separately.
        Items.ForEach(box => box.LeaveLesson());
    }

    /// <summary>
    /// Gives back the one guild button the lesson withheld, along with pause and map control. The
    /// HUD and the map are handled apart, so either may be missing without holding up the other.
    /// </summary>
    private static void RestoreBattle(int withheldButton)
    {
        if (Hud is { } hud)
        {
            hud.bi2.EnableGuild(withheldButton, true);
            hud.pauseBtn.Active = true;
            hud.SetMapControl(true);
        }
        if (Scenes.Find("Land")?.Get<Map>() is { } map)
        {
            map.ShowBuildSpot(AllSpots);
            map.onTutorial = false;
        }
    }
}
