using System.Diagnostics;

namespace Zarvok2.Tests;

public class CrashTests
{
    private const int Stars = 12;

    [Fact]
    public void AGameKilledWhileItSavesAlwaysLeavesASlotThatLoads()
    {
        var game = Play.AtStep(Stars);
        game.Data.ActiveSaveData.CleanSave = false;
        game.Data.WriteToSaveData();
        // The world map saves whenever the window is minimised.
        var script = Storage.PathOf("saving.txt");
        File.WriteAllLines(
            script,
            [
                "until scene MainMenu",
                "tap PlayButton",
                "until scene WorldMap",
                "wait 1",
                "dump",
                .. Enumerable.Repeat("suspend", 100_000),
            ]
        );

        var dice = new Random(3);
        for (var round = 0; round < Soak.Rounds(brief: 3, full: 200); round++)
        {
            var workbench = Path.Join(AppContext.BaseDirectory, "Zarvok2.Workbench.dll");
            using var process = Process.Start(
                new ProcessStartInfo("dotnet", [workbench, "play", script, "--data", Storage.DataFolder])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            process.StandardOutput.ReadLine();
            var written = File.GetLastWriteTimeUtc(SaveFiles.PathOf(1));
            var isSaving = SpinWait.SpinUntil(
                () => File.GetLastWriteTimeUtc(SaveFiles.PathOf(1)) != written,
                TimeSpan.FromMinutes(1)
            );
            Thread.Sleep(dice.Next(150));
            process.Kill();
            process.WaitForExit();

            Assert.True(isSaving);
            Assert.Equal(Stars, SaveFiles.Read(1)?.MapDiff.Sum());
        }
    }
}
