namespace Zarvok2.Workbench;

/// <summary>The world map's banners, dialogs and news, in each of their states.</summary>
public sealed class WorldMapExhibit : Exhibit
{
    private Studio studio = null!;
    private Play game = null!;

    public override void Show(Studio studio)
    {
        (this.studio, game) = (studio, Play.AtStep(0, studio.Options).OpenMap());
        Shot("first-visit");
        game.Tap("Moorheim_banner");
        Shot("locked", after: 0.5f);

        ShowArrival();
        ShowLaunchDialog();
        ShowTurnAndEdge();
        ShowHistory();
        ShowLastStretch();
    }

    private void ShowArrival()
    {
        Arrive(20, "[NEWUNIT]knight_unlock", "[NEWUNIT]artillery_unlock", "[UNLOCK]Tiris", "[UNLOCK]Foundry");
        LogManager.Instance.AddEvent("[LVL]hero_level_up");
        Shot("unit-silhouette", after: 1.4f);
        foreach (var unit in (string[])["knight", "artillery"])
        {
            game.Until(() => Sound.IsPlaying("SFX_UNIT_UNLOCK"));
            game.Tap("UnitUnlockInput");
            Shot($"unit-{unit}", after: 0.7f);
            game.Tap("UnitUnlockInput");
            game.Wait(3);
        }
        game.UntilText("To the shop");
        Shot("special-weapon", after: 0.8f);
        game.SettleOnMap();
        // The news waits for the offer, and then slides in.
        Shot("news", after: 1);
    }

    private void ShowLaunchDialog()
    {
        game.Visit("Fallsea");
        Shot("launch", after: 1.5f);
        game.Data.lastPlayData = new()
        {
            map = MapList.DORWICK,
            battleResult = BattleResult.LOSE,
            expGain = 310,
            goldGain = 1240,
        };
        game.Data.AddTimeRelic(12);
        game.OpenMap().LookAt("Dorwick");
        Shot("relic-marker", after: 1);
        game.Visit("Dorwick");
        game.Wait(1.5f);
        game.Tap("UseRelicButton");
        Shot("launch-relic", after: 0.3f);
        game.SettleOnMap();
    }

    /// <summary>
    /// A banner half way round as it opens, and a locked banner's note beside the screen's edge and under the buttons of
    /// its top right corner.
    /// </summary>
    private void ShowTurnAndEdge()
    {
        game.LookAt("Moorheim");
        game.Banner("Moorheim").Unlock();
        Shot("turning", after: 0.45f);
        game.Wait(2);
        game.PutByEdge("Wartegal", 1);
        game.Tap("Wartegal_banner");
        Shot("locked-edge", after: 0.5f);
        game.Wait(5);
        game.Frame("Juno", new Vector2(Screen.Width - 80, Screen.Height - 170));
        game.Tap("Juno_banner");
        Shot("locked-corner", after: 0.5f);
        game.Wait(5);
    }

    private void ShowHistory()
    {
        foreach (var city in Zarvok2.VenueList[..6])
            LogManager.Instance.AddEvent($"[CITYDIFF]{city.NAME}_2");
        LogManager.Instance.FlushNewEvents();
        game.Tap("LogButton");
        game.Wait(1);
        // By whole lines, so that the finger holds the list with no line cut at its edges.
        var twoLines = 2 * LogDisplayManager.LinePitch * Screen.PixelsPerUnit;
        game.Hold(Screen.Center, Screen.Center - new Vector2(0, twoLines));
        Shot("history", after: 6);
        game.Lift(Screen.Center);
    }

    /// <summary>With high-quality graphics.</summary>
    private void ShowLastStretch()
    {
        ConfigData.HQGfx = true;
        Arrive(95, "[UNLOCK]The Vorl", "[COMPLETE]ATLA");
        game.Until(() => game.Banner("The Vorl").State == VenueBanner.STATE.UNLOCK_BOSS);
        Shot("boss-chained");
        Shot("boss-opening", after: 0.6f);
        game.Until(() => game.Banner("Atla").State == VenueBanner.STATE.UNLOCK_HIGHEST);
        Shot("completing", after: 1.1f);
        game.SettleOnMap();
        Shot("completed", after: 6);
    }

    private void Arrive(int stars, params string[] news)
    {
        game.GoTo(Play.Backstage);
        Profiles.Create(stars, lessons: false);

        // The made-up profile earns its achievements all at once, and their notices would cover the pictures.
        GameServiceManager.Instance.SyncAchievements();
        game.Wait(40);
        Array.ForEach(news, LogManager.Instance.AddEvent);
        game.GoTo(WorldMap.SceneName);
    }

    private void Shot(string name, float after = 0)
    {
        game.Wait(after);
        studio.Shot(game, name);
    }
}
