using System.Diagnostics;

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
        var program = Path.Join(AppContext.BaseDirectory, "ZarvokTD.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", Storage.DataFolder, .. switches.Split(' ')])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };

        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();

        Assert.Equal(2, game.ExitCode);
        Assert.Contains(reason, said);
        Assert.Matches(@"^[^\n]+\.$", said);
    }
}
