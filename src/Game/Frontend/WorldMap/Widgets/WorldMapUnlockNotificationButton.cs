/*
 * Dresses the button for its class, runs a short pulse of its scale, and leads back to the banners
 * or on to the hall. OnUpdate works only while animState is set from outside, and clears it when
 * the pulse ends, so a swollen button stays at 1.1 until it is given -1.
 */
namespace Zarvok2.Frontend;

/// <summary>An older notice of a new defender class, which can open the Hall of Knowledge on it.</summary>
public sealed class WorldMapUnlockNotificationButton : Component
{
    private const float PulseSeconds = 0.2f;
    private const float PulseGrowth = 0.1f;

    /// <summary>"knight" or "artillery".</summary>
    public string unlockUnit = "";
    public WorldMapUI worldMapUI = null!;
    public YesNoDialog? dialog;

    /// <summary>1 swells the button and -1 shrinks it again; 0 at rest.</summary>
    public int animState;

    private float animElapsed;

    public void OnTap() => worldMapUI.ShowCityBanner();

    public void CloseNotification() => worldMapUI.ShowCityBanner();

    public void OpenHallOfKnowledge()
    {
        worldMapUI.ShowCityBanner();
        // The destination and the class to show there are recorded first, so that they are in
        // place when the transition starts.
        var game = GameData.Instance;
        (game.loading_flag, game.LoadedLevelName, game.loadMsg) = ("MENU", "HallOfKnowledge", unlockUnit);
        game.WriteToSaveData(true);
        Transition.Instance.Call();
        Zarvok2.StopMusic(true);
    }

    protected override void OnStart()
    {
        (animState, animElapsed) = (0, 0);
        if (unlockUnit == "knight")
            Require<SpriteBase>().SetSprite("knight_guild_button");
        else if (unlockUnit == "artillery")
            Require<SpriteBase>().SetSprite("artilerry_guild_button");
    }

    protected override void OnUpdate()
    {
        if (animState == 0)
            return;
        animElapsed = Math.Min(animElapsed + Clock.Delta, PulseSeconds);
        // Swelling runs from 1 to 1.1 and shrinking from 1.1 to 1. The easing is fastest at the
        // start: 0.1 seconds into the swelling, the size is already 1.0875.
        var size = Ease.CubicOut(
            animElapsed,
            animState > 0 ? 1 : 1 + PulseGrowth,
            animState * PulseGrowth,
            PulseSeconds
        );
        Owner.LocalScale = new(size, size, 1);
        if (animElapsed >= PulseSeconds)
            (animState, animElapsed) = (0, 0);
    }
}
