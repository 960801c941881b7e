namespace Zarvok2;

public static partial class Zarvok2
{
    private const float MusicFadeSeconds = 0.5f;

    /// <summary>The music last asked for, heard or not, so that switching music on can start it.</summary>
    public static string LAST_PLAYED_BGM_ID = "";

    public static void PlayMusic(string bgmID)
    {
        LAST_PLAYED_BGM_ID = bgmID;
        if (ConfigData.IsMusicOn)
            Sound.PlayMusic(bgmID);
    }

    public static void StopMusic(bool bFade) => Sound.StopMusic(bFade ? MusicFadeSeconds : 0);

    /// <summary>For when music has just been switched on: goes on with a paused track, or starts the last one asked for.</summary>
    public static void ResumeMusic()
    {
        if (Sound.IsMusicPaused)
            Sound.UnpauseMusic();
        else if (LAST_PLAYED_BGM_ID != "")
            Sound.PlayMusic(LAST_PLAYED_BGM_ID);
    }
}
