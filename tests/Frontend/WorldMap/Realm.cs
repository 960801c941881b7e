namespace Zarvok2.Tests;

/// <summary>Profiles for the world map, in which nothing is asked of the defenders unless a test says so.</summary>
internal static class Realm
{
    private static DifficultyProgression Model => DifficultyProgression.instance;

    public static Play At(int stars, PlayOptions? options = null)
    {
        var game = Play.AtStep(stars, options);
        Model.keyUnits = [.. DifficultyQueue.StageList.Select(_ => Array.Empty<int>())];
        Model.mandatoryUnit.Clear();
        Model.queueWithMandatoryItems.Clear();
        return game;
    }

    /// <summary>A profile that has just won its last star, with all the news that this brings.</summary>
    public static Play HavingJustWon(int stars, PlayOptions? options = null)
    {
        var game = At(stars - 1, options);
        Profiles.Choose(stars - 1);
        game.Data.RaiseCurMapDiff();
        game.Data.CheckMapUnlocked();
        return game;
    }

    /// <summary>Asks so much health of the hero that the battle's banner shows this severity.</summary>
    public static void Demand(string stage, int severity)
    {
        const int WeightOfAHerosHealth = 70;
        var step = Profiles.StepOf(stage);
        Model.keyUnits[step] = [(int)DefenderId.DEF_HERO];
        foreach (var curve in Model.buff[DefenderId.DEF_HERO])
            curve.growth = [.. new float[DifficultyQueue.QueueCount]];
        Model.GetProgression(DefenderId.DEF_HERO, Buff.MAX_HP)!.growth[step] =
            GameData.Instance.GetHeroData().GetStats(Buff.MAX_HP) + severity - WeightOfAHerosHealth + 0.5f;
    }

    public static void LoseAt(this Play game, MapList map, int exp = 0, int gold = 0) =>
        game.Data.lastPlayData = new()
        {
            map = map,
            battleResult = BattleResult.LOSE,
            expGain = exp,
            goldGain = gold,
        };

    /// <summary>Waits until the game is leaving the map, and says for which scene.</summary>
    public static string Departure(this Play game)
    {
        game.UntilScene(LoadingScene.SceneName);
        return game.Data.LoadedLevelName;
    }

    public static int StarsShown(this VenueBanner banner) => banner.starList.Count(star => star.ActiveInScene);
}
