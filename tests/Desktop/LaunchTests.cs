using System.Diagnostics;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

public class LaunchTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 12x12", "--size")]
    [InlineData("--time-url file:///etc/passwd", "http")]
    [InlineData("--size 800x600", "display")]
    public void AGameThatCannotStartSaysWhyInOneSentenceAndExitsWithTwo(string switches, string reason)
    {
        var (exitCode, said) = Start(switches.Split(' '));

        Assert.Equal(2, exitCode);
        Assert.Contains(reason, said);
        Assert.Matches(@"^[^\n]+\.$", said);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderRefusesToStartUntilTheFirstHasEnded()
    {
        using (new DataFolderLock(Storage.DataFolder))
        {
            var (exitCode, said) = Start([]);

            Assert.Equal(2, exitCode);
            Assert.Matches(@"^Another copy of Zarvok TD is already playing from the data folder [^\n]+\.$", said);
            Assert.Throws<LaunchException>(() => new DataFolderLock(Storage.DataFolder));
        }
        using var next = new DataFolderLock(Storage.DataFolder);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a read-only file")]
    public void ALockFileThatCannotBeOpenedIsNamedRatherThanTheDataFolder(string lockIs)
    {
        var folder = Storage.DataFolder;
        var path = Path.Join(folder, DataFolderLock.FileName);
        if (lockIs == "a folder")
            Directory.CreateDirectory(path);
        else
            ReadOnly(path, true);
        try
        {
            var refusal = Assert.Throws<LaunchException>(() => new DataFolderLock(folder));
            Assert.Equal($"Zarvok TD cannot open its lock file, \"{path}\".", refusal.Message);
        }
        finally
        {
            if (lockIs == "a folder")
                Directory.Delete(path);
            else
                ReadOnly(path, false);
        }
        using var next = new DataFolderLock(folder);
    }

    // The attribute keeps out a plain user; an administrator on Linux, who ignores it, needs the file made immutable.
    private static void ReadOnly(string path, bool on)
    {
        if (on)
        {
            File.WriteAllText(path, "");
            File.SetAttributes(path, FileAttributes.ReadOnly);
        }
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess)
            using (var chattr = Process.Start("chattr", [on ? "+i" : "-i", path]))
                chattr.WaitForExit();
        if (!on)
            File.SetAttributes(path, FileAttributes.Normal);
    }

    private static (int ExitCode, string Said) Start(string[] switches)
    {
        var program = Path.Join(AppContext.BaseDirectory, "ZarvokTD.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", Storage.DataFolder, .. switches])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };

        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        return (game.ExitCode, said);
    }
}
