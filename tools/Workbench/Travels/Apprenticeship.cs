namespace Zarvok2.Workbench;

/// <summary>A new profile's way through every lesson that play can reach. Its battles are decided on order.</summary>
public sealed class Apprenticeship(Play game, Action<TutorialDialogBox>? atStep = null)
{
    /// <summary>By then the Holy Sword has been on sale.</summary>
    private const int Victories = 6;

    /// <summary>A step with other special weapons on sale, and enough stars for their lesson.</summary>
    private const int LateStep = 21;

    /// <summary>From wherever the profile has got to.</summary>
    public void Serve()
    {
        game.GoTo(WorldMap.SceneName);
        for (var step = game.Data.GetStarsCollected(); step < Victories; step++)
            Fight(step, () => game.Win(gold: 100));
        Fight(Victories, () => game.Lose(gold: 60));
        game.AttendLessons(atStep);
        game.SettleOnMap();
    }

    /// <summary>The lesson for a player who never went for the Holy Sword.</summary>
    public void MeetLateWeapon()
    {
        Profiles.Create(LateStep, lessons: false);
        game.Data.tutorialState[(int)TutorialEnum.SPECIAL_WEAPON] = false;
        game.EnterShop(DefenderId.DEF_HERO).Step(3);
        game.FollowLesson(atStep);
    }

    private void Fight(int step, Action decide)
    {
        game.AttendLessons(atStep);
        if (game.Scene == WorldMap.SceneName)
        {
            game.SettleOnMap();
            game.EnterBattle(DifficultyQueue.StageList[step]);
        }
        game.UntilBattleRuns();
        game.FollowLesson(atStep);
        decide();
        game.LeaveResults();
    }
}
