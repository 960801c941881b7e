namespace Zarvok2.Workbench;

/// <summary>Every step of every lesson, in the order in which a new player meets them; and the destination marker.</summary>
public sealed class LessonsExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.AtStep(0, studio.Options with { Lessons = true });
        var apprenticeship = new Apprenticeship(game, Shoot);
        apprenticeship.Serve();
        apprenticeship.MeetLateWeapon();

        game.GoTo(WorldMap.SceneName);
        game.SettleOnMap();
        game.LookAt("Marshland");
        game.The<TutorialWorldMapDestinationPoint>().Show();
        // Long enough for the news of an achievement that the arrival brought to have gone again.
        game.Wait(6);
        studio.Shot(game, "marker");

        void Shoot(TutorialDialogBox dialog) => studio.Shot(game, $"{studio.Pictures + 1:00}-{dialog.Owner.Name}");
    }
}
