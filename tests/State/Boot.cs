namespace Zarvok2.Tests;

/// <summary>Runs the real start-up, and then stays in an empty scene in place of the main menu.</summary>
internal static class Boot
{
    /// <param name="assets">Texts that replace the enciphered assets of those names.</param>
    public static GameData Game(params (string Name, string Text)[] assets)
    {
        Desktop.GameHost.Install(new(Storage.DataFolder) { TimeUrl = Web.TimeUrl is { } page ? new(page) : null });
        foreach (var (name, text) in assets)
            ReplaceAsset(name, text);
        Scenes.Register("MainMenu", _ => { });
        GameLoop.Start(BootScene.Name);
        GameLoop.Step(0);
        return GameData.Instance;
    }

    public static void ReplaceAsset(string name, string text) =>
        Assets.Register(GameDataConst.AssetFolder + name, () => Utility.Encrypt(text));

    /// <summary>Starts up once more on the same data folder, as the next run of the program would.</summary>
    public static GameData Again()
    {
        foreach (var manager in Scenes.Kept.Roots.ToArray())
            manager.DestroyNow();
        Storage.DataFolder = Storage.DataFolder;
        return Game();
    }

    /// <summary>A new game on slot 1, with the time synchronised.</summary>
    public static GameData NewGame()
    {
        var game = Game();
        GameLoop.Step(0);
        game.SetSaveSlot(1);
        game.BeginPlaying();
        return game;
    }
}
