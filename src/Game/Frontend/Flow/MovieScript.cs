/*
 * Plays the opening film full-screen, then calls the transition to the world map and clears the
 * current slot's CleanSave flag.
 */
namespace Zarvok2.Frontend;

/// <summary>The older opening, on the full-screen player.</summary>
public sealed class MovieScript : Component
{
    public const string Video = "Videos/Op.mp4";

    protected override void OnStart()
    {
        if (Scenes.Find("Canvas")?.Get<SlicedSprite>() is { } canvas)
            Get<SlicedSprite>()?.Dimensions = canvas.Dimensions;
        VideoPlayer.PlayFullScreen(Video, cancellable: true, Leave);
    }

    private static void Leave()
    {
        Transition.Instance.Call(WorldMap.SceneName, "WORLD_MAP");
        // The title's summary accepts a current slot only with this flag off.
        GameData.Instance.GetCurrentSaveSlot()?.CleanSave = false;
    }
}
