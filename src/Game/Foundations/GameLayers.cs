/*
 * Fixes the number of each layer in one place and publishes some of them by name. The numbers are
 * distinct and lie between 0 and 31, with 1, 3 and 4 left without a constant. Code can use the
 * constants directly, but a lookup by text finds these names only after Register has run.
 */
namespace Zarvok2;

/// <summary>The layers by which cameras draw and rays pick.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Sky = 2;
    public const int UI = 5;
    public const int NewsHistory = 6;
    public const int WeaponOffer = 7;
    public const int Game2D = 8;
    public const int Land = 9;
    public const int SceneGuild = 10;
    public const int Radar = 11;
    public const int Shadows = 13;
    public const int Game2DNonBlur = 12;
    public const int DropArea = 14;
    public const int CityBanner = 15;
    public const int RouteLine = 16;
    public const int ResultScreen = 17;
    public const int ScrollLayer = 18;
    public const int Difficulty = 19;
    public const int Modal = 20;
    public const int Transition = 21;
    public const int Loading = 22;
    public const int Tutorial = 23;
    public const int Game2DFront = 24;
    public const int ShopPanels = 25;
    public const int DailyBonus = 26;
    public const int Store = 27;
    public const int StoreList = 28;
    public const int CloudCover = 29;
    public const int Service = 30;
    public const int Notice = 31;

    /// <summary>Makes the layers known to code and data that name them in text.</summary>
    public static void Register()
    {
        // The texts are keys of their own and need not match the constants: Game2DFront goes by
        // "Game2D Non Blur (FrontLayer)". Renaming a constant is harmless, changing a text breaks
        // whoever looks it up.
        Layers.Define("UI", UI);
        Layers.Define("Game2D", Game2D);
        Layers.Define("Land", Land);
        Layers.Define("SceneGuild", SceneGuild);
        Layers.Define("Game2D Non Blur", Game2DNonBlur);
        Layers.Define("Game2D Non Blur (FrontLayer)", Game2DFront);
        Layers.Define("DropArea", DropArea);
        Layers.Define("CityBanner", CityBanner);
        Layers.Define("ScrollLayer", ScrollLayer);
        Layers.Define("DIFFICULTY", Difficulty);
        // The shadow projector takes its layer as a number, so Shadows gets no name here.
        ShadowProjectorManager.CasterLayer = Shadows;
    }
}
