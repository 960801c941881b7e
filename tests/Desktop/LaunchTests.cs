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
    [InlineData("DISPLAY=:0", "x11,kmsdrm")]
    [InlineData("", "x11,kmsdrm")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=", "x11,kmsdrm")]
    [InlineData("DISPLAY=:0 WAYLAND_DISPLAY=wayland-0", null)]
    [InlineData("WAYLAND_SOCKET=5", null)]
    [InlineData("WAYLAND_DISPLAY=wayland-1 SDL_VIDEO_DRIVER=x11", null)]
    [InlineData("SDL_VIDEO_DRIVER=wayland", null)]
    public void WithoutAWaylandSessionTheWindowGoesStraightToX11(string environment, string? drivers)
    {
        var variables = environment
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(drivers, GameWindow.DriversToTry(name => variables.GetValueOrDefault(name)));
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
