using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Sets up everything that the game needs around it, with or without a window.</summary>
public static class GameHost
{
    public const string FirstScene = "Logo";

    public static void Install(HostOptions options)
    {
        Storage.DataFolder = options.DataFolder;
        GameLoop.DeveloperMode = options.DeveloperMode;
        Web.TimeUrl = options.TimeUrl?.AbsoluteUri;
        LocalServices.Install(options);
        GameContent.Register();
    }
}
