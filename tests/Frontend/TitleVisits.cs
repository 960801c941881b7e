namespace Zarvok2.Tests;

/// <summary>Ways for a test to reach a title screen that is ready.</summary>
internal static class TitleVisits
{
    extension(Play game)
    {
        public Play OpenTitle() => game.GoTo("MainMenu").AwaitTitle();

        /// <summary>Closes the program and starts it again on the same data folder.</summary>
        public Play Restart()
        {
            game.Wait(1);
            GameLoop.Quit();
            Sound.StopMusic();
            game.Stage(_ => { });
            foreach (var manager in Scenes.Kept.Roots.ToArray())
                manager.DestroyNow();
            (ConfigData.SoundVol, ConfigData.MusicVol, ConfigData.HQGfx, ConfigData.EnableCloud) = (1, 1, false, true);
            return Play.Launch().AwaitTitle();
        }

        private Play AwaitTitle()
        {
            game.Until(() => game.CanTap("PlayButton"));
            game.Wait(2);
            return game;
        }
    }
}
