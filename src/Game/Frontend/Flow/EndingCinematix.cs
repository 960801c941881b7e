namespace Zarvok2.Frontend;

/// <summary>The end of the story, shown once to each save. It cannot be skipped.</summary>
public sealed class EndingCinematix : VideoScene
{
    public override void VideoStarted(VideoPlayer source)
    {
        base.VideoStarted(source);
        GameData.Instance.m_curSaveData?.HasNotPlayedEnding = false;
    }

    protected override void OnFaded() => SaveAndLeave("MainMenu", "MAIN MENU");
}
