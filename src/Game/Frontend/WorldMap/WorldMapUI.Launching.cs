/*
 * Prepares and makes the departure from the world map to a shop or a battle. EnterShop goes
 * directly, while the difficulty launchers hand ConfirmBattle to their dialog as a callback, or
 * call it themselves when no question is needed. Both exits write the destination into the shared
 * GameData before Depart, because the transition is called without arguments. A refused battle
 * goes through CancelLaunch instead, and ReturnControl runs only when the camera's zoom reports
 * back to OnZoomedOut.
 */
namespace Zarvok2.Frontend;

// The ways out of the world map: into a shop, and through the launch and difficulty dialogs into a battle.
public sealed partial class WorldMapUI
{
    public MapLaunch mapLaunchDialog = null!;
    public DifficultyDialog difficultyNotice = null!;

    /// <summary>Leaves for the scene that <see cref="GameData"/> names.</summary>
    public static void Depart()
    {
        Zarvok2.StopMusic(true);
        Transition.Instance.Call();
    }

    public void EnterCastle() => EnterShop("Castle", bPlaySound: true);

    /// <summary>
    /// Every shop loads the same scene, so shopID alone tells them apart; "Castle" also becomes the
    /// map ID "CASTLE".
    /// </summary>
    public void EnterShop(string shopID, bool bPlaySound)
    {
        worldMapCameraControl.EnableInput(false);
        worldMapCameraControl.Enabled = false;
        HideUI();
        (Game.loading_flag, Game.LoadedLevelName) = ("MENU", "Shop2");
        (Game.shopID, Game.currentMapID) = (shopID, shopID.ToUpperInvariant());
        Game.spotVisitCount[Zarvok2.VenueIndex(shopID)]++;
        WorldMap.Instance.SaveWorldmapCameraPos();

        // Lessons wait for the Castle, whichever shop it is.
        WorldMap.TellTutorial("entervenue", "Castle");
        if (bPlaySound)
            Sound.Play(TapSound);
        Depart();
    }

    public void LaunchMapDialog(int mapIndex)
    {
        mapLaunchDialog.worldMapUI = this;
        // A MapList value indexes VenueList directly, so it is one lower than the map number that
        // ConfirmBattle works with.
        mapLaunchDialog.OpenForMap((MapList)mapIndex);
        ClearScreen();
    }

    public void CancelLaunch()
    {
        ShowCityBanner();
        worldMapCameraControl.ZoomOut(OnZoomedOut);
    }

    public void OnZoomedOut(Vector3 v) => ReturnControl();

    public void LaunchDifficultyDialog(int queueIndex, DifficultyDialog.OVERLAYACTION o)
    {
        // A step whose warning is switched off launches at once, as if the player had confirmed
        // it.
        if (Game.ignoreDifficultyWarning[queueIndex])
        {
            ConfirmBattle(queueIndex, true);
            return;
        }
        ClearScreen();
        difficultyNotice.Initialize(queueIndex, o, ConfirmBattle);
        TellLacking(DifficultyQueue.MapIndex(queueIndex) - 1);
    }

    public void TryLaunchQueue23(int difficultyState, bool launchFromBanner)
    {
        var weapon = Game.GetUnitEquipmentData((int)DefenderId.DEF_HERO, (int)EquipmentId.WEAPON);
        // Below difficulty state 1, a hero who wields the Crystal Hammer skips the dialog and
        // plays the hammer's own step.
        if (difficultyState < 1 && weapon.name == GameData.CrystalHammer)
        {
            ConfirmBattle(DifficultyDialog.HammerStep, true);
            return;
        }
        if (launchFromBanner)
            ClearScreen();
        difficultyNotice.SetupForQueue23(
            launchFromBanner
                ? DifficultyDialog.OVERLAYACTION.OPEN_AND_CLOSE
                : DifficultyDialog.OVERLAYACTION.CLOSE_ONLY,
            ConfirmBattle
        );
        TellLacking((int)MapList.MARSHLAND);
    }

    /// <summary>Hands over to the battle of a step of the play order, or returns to the map.</summary>
    public void ConfirmBattle(int queue, bool bLaunch)
    {
        // On a refusal the queue is not read, and no count or GameData field changes.
        if (!bLaunch)
        {
            CancelLaunch();
            return;
        }

        // Map numbers start at 1 and venue slots at 0: map 3 loads "map3", but takes its name and
        // visit count from slot 2.
        var map = DifficultyQueue.MapIndex(queue);
        var name = Zarvok2.VenueList[map - 1].NAME;
        (Game.CurMapIndex, Game.activeMapDifficulty) = (map, DifficultyQueue.DifficultyIndex(queue) - 1);
        (Game.loading_flag, Game.LoadedLevelName) = ("GAME", $"map{map}");
        Game.currentMapID = name.ToUpperInvariant();
        Game.spotVisitCount[map - 1]++;
        Game.queuePlayCount[queue]++;
        Zarvok2.BattleState = Zarvok2.BATTLE_PREPARING;
        ZV2Analytics.LogPlay(queue, Game.queueData[queue]);
        WorldMap.TellTutorial("entermap_battle", name);
        Depart();
    }

    private static void TellLacking(int venue)
    {
        if (!Game.HasFinishedTutorial(TutorialEnum.MAP_DIFF))
            WorldMap.TellTutorial("map_difficulty_lacking", Zarvok2.VenueList[venue].NAME);
    }
}
