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
        // The world map saves whenever the window is minimised; each second of play makes that save differ from the
        // one before.
        var script = Storage.PathOf("saving.txt");
        File.WriteAllLines(
            script,
            [
                "until scene MainMenu",
                "tap PlayButton",
                "until scene WorldMap",
                "wait 1",
                "dump",
                .. Enumerable.Repeat<string[]>(["wait 1", "suspend"], 50_000).SelectMany(lines => lines),
            ]
        );

        var dice = new Random(3);
        for (var round = 0; round < Soak.Rounds(brief: 3, full: 200); round++)
        {
            // Each round starts from a slot of its own, so that a file left from an earlier round cannot pass. It
            // carries on from the last round's play time, or the game would take the longer-played cloud copy.
            game.Data.SaveDatas[0] = game.Data.LoadSlot(1);
            game.Data.SetSaveSlot(1, forceReload: true);
            game.Data.m_gold = 1000 + round;
            game.Data.WriteToSaveData();
            var given = SaveFiles.Read(1)!.TotalPlaytime;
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
            var slot = SaveFiles.Read(1);
            Assert.NotNull(slot);
            Assert.Equal(Stars, slot.MapDiff.Sum());
            Assert.Equal(1000 + round, slot.SavedGold);
            Assert.True(slot.TotalPlaytime > given, "The slot holds the state the game was given, not one it saved.");
        }
    }
}
