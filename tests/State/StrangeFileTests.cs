/*
 * Puts pipes, devices, folders, truncated files and an old log where the game expects its own
 * files, then checks that it neither hangs nor loses them. Reads and writes that might block run
 * on background threads with a time limit. Unusable files are expected under the same name with
 * .unreadable1 added, announced in the journal, after which the game writes fresh ones. The log
 * test runs the built program as a separate process, while the others call the game's code
 * directly. Tests that need pipes return early on Windows.
 */
using System.Diagnostics;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

/// <summary>What the game finds in its data folder in place of its files: pipes, devices, damage, an old log.</summary>
public class StrangeFileTests
{
    /// <summary>
    /// Long enough for a healthy read or write, so running past it is taken as blocked.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void OnlyARegularFileIsReadAndNothingElseHoldsTheReader()
    {
        if (OperatingSystem.IsWindows())
            return; // No pipes or devices live among the files there.
        var folder = Storage.PathOf("strange");
        Directory.CreateDirectory(folder);
        // The leading character is a byte order mark, which must be gone from the text that is
        // read.
        File.WriteAllText(Path.Join(folder, "file"), "\uFEFFwhole");
        MakePipe(Path.Join(folder, "pipe"));
        // Setting the length gives a 3 GiB file without writing its content. That is 3,221,225,472
        // bytes, more than an int can count.
        using (var huge = File.Create(Path.Join(folder, "huge")))
            huge.SetLength(3L << 30);

        (string Path, string? Text)[] cases =
        [
            (Path.Join(folder, "file"), "whole"),
            (Path.Join(folder, "missing"), null),
            (folder, null),
            (Path.Join(folder, "pipe"), "not a regular file"),
            (Path.Join(folder, "huge"), "too large"),
            ("/dev/zero", "not a regular file"),
            ("/dev/null", ""),
        ];
        // A missing file and a folder both read as null, while a pipe, an endless device and an
        // oversized file are refused with an exception. /dev/null is no regular file either, yet
        // it must read as empty text.
        foreach (var (path, expected) in cases)
        {
            // Starts as a word that no case expects, since null is a valid result and could not be
            // told from a read that never reported.
            string? outcome = "unread";
            // A background thread does not keep the test process alive if the read stays blocked.
            var reader = new Thread(() => outcome = Outcome(path)) { IsBackground = true };
            reader.Start();
            Assert.True(reader.Join(Patience), $"Reading {path} never ended");
            // The path stands on both sides so that a failure names the case.
            Assert.Equal((path, expected), (path, outcome));
        }
    }

    /// <summary>
    /// Reduces a refusal to the phrase that matters, as the full message may hold more. Any other
    /// IOException returns its whole message and so fails the comparison.
    /// </summary>
    private static string? Outcome(string path)
    {
        try
        {
            return Storage.ReadText(path);
        }
        catch (IOException refusal)
        {
            return refusal.Message.Contains("not a regular file") ? "not a regular file"
                : refusal.Message.Contains("too large") ? "too large"
                : refusal.Message;
        }
    }

    [Fact]
    public void PipesInPlaceOfTheFilesAreKeptAsideAndThePlayerIsToldOfTheSlot()
    {
        if (OperatingSystem.IsWindows())
            return;
        string[] files =
        [
            SaveFiles.PathOf(1),
            Settings.FilePath,
            Storage.PathOf("achievements.json"),
            Storage.PathOf("purchases.json"),
            Storage.PathOf("reminder.json"),
            Storage.PathOf("analytics.log"),
            Storage.PathOf("cloud", GameData.SLOTID(2) + ".json"),
        ];
        foreach (var file in files)
            MakePipe(file);

        var game = Play.Launch();
        game.UntilScene("MainMenu", seconds: 4);
        // The list of files set aside has to be empty before the notice is looked for on the title
        // screen.
        game.Until(() => game.Data.SlotFilesKeptAside.Count == 0, seconds: 3);
        game.Wait(1);
        // Records are read when first wanted.
        _ = ((LocalGames)Platform.Games).ProgressOf("YOUNG_APPRENTICE");
        // Like the achievements above, the reminder file is opened only on demand, so without this
        // its pipe would never be met.
        _ = ((WindowNotifications)Platform.Notifications).Scheduled;

        Assert.True(game.Shows("Slot 1's save could not be read"));
        Assert.True(game.Shows(Path.Join("Save", "savegame1.vuz.unreadable1")));
        // A pipe in the slot's place counts as no save, so the slot is offered as empty.
        Assert.Null(game.Data.GetSaveSlotByIndex(1));
        foreach (var file in files)
        {
            Assert.True(File.Exists(file + ".unreadable1"), $"{file} was not kept");
            Assert.True(Journal.Mentions($" kept as {file}.unreadable1"), $"{file} was kept unannounced");
        }

        // What the game writes in their place is its own.
        game.Data.SetSaveSlot(1);
        // Slot 1 has to be chosen and play begun before the write that should leave a readable
        // save.
        game.Data.BeginPlaying();
        game.Data.WriteToSaveData();
        ConfigData.Save();
        Assert.NotNull(SaveFiles.Read(1));
        Assert.Equal(ConfigData.CURRENT_VERSION, Settings.GetString("version"));
    }

    [Fact]
    public void APipeAtTheTemporaryNameDoesNotHoldASave()
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = SaveFiles.PathOf(1);
        // Opening a pipe for writing waits until somebody reads it, so a save that simply opened
        // this name would hang.
        MakePipe(path + ".tmp");

        var writer = new Thread(() => Storage.WriteAtomically(path, "saved")) { IsBackground = true };
        writer.Start();
        Assert.True(writer.Join(Patience), "The save waited on the pipe");
        // The text must have reached the real file, with nothing left at the temporary name.
        Assert.Equal(("saved", false), (File.ReadAllText(path), File.Exists(path + ".tmp")));
    }

    [Fact]
    public void DamagedSettingsAndRecordsAreKeptByteForByteBeforeAnythingWritesThem()
    {
        // Gives the settings file something worth keeping; the unlock below does the same for the
        // achievements.
        ConfigData.purchaseQueue =
        [
            ["player", "gold_pack"],
        ];
        ConfigData.Save();
        var game = Play.AtStep(20);
        GameServiceManager.Instance.UnlockAchievement("YOUNG_APPRENTICE");
        game.Step();

        var achievements = Storage.PathOf("achievements.json");
        var damaged = new Dictionary<string, byte[]>();
        foreach (var file in new[] { Settings.FilePath, achievements })
        {
            var whole = File.ReadAllBytes(file);
            // Cutting the file in half leaves its start intact but its JSON unfinished. The bytes
            // are remembered for the comparison at the end.
            damaged[file] = whole[..(whole.Length / 2)];
            File.WriteAllBytes(file, damaged[file]);
        }

        game = game.Restart();
        // From here each damaged file is given a reason to be rewritten, which is when a copy not
        // yet set aside would be lost.
        game.Data.WriteToSaveData();
        ConfigData.Save();
        GameServiceManager.Instance.UnlockAchievement("YOUNG_APPRENTICE");
        game.Step();
        // A second restart reads the rewritten files. If they were unreadable too, the settings
        // would leave an .unreadable2.
        game.Restart();

        foreach (var (file, bytes) in damaged)
        {
            Assert.Equal(bytes, File.ReadAllBytes(file + ".unreadable1"));
            // The name itself must hold new content, so the damaged file was replaced and not just
            // copied.
            Assert.NotEqual(bytes, File.ReadAllBytes(file));
            Assert.True(Journal.Mentions($"{file} could not be read; it is kept as {file}.unreadable1"));
        }
        Assert.False(File.Exists(Settings.FilePath + ".unreadable2"));
    }

    [Fact]
    public void TheLastRunsLogIsKeptBesideTheNewOne()
    {
        var (log, previous) = (Storage.PathOf("game.log"), Storage.PathOf("game.previous.log"));
        File.WriteAllText(log, "the run before\n");

        Launch();
        // The old text has moved to the previous log, and the new log exists but is still empty.
        Assert.Equal(("the run before\n", ""), (File.ReadAllText(previous), File.ReadAllText(log)));

        if (OperatingSystem.IsWindows())
            return;
        // The log is deleted first because mkfifo refuses a name that is already taken.
        File.Delete(log);
        MakePipe(log);
        Launch();
        // ReadText refuses pipes, so getting empty text shows that an ordinary file now stands
        // there.
        Assert.Equal("", Storage.ReadText(log));
    }

    // A launch without a display ends early, but only once the log has been opened.
    private static void Launch()
    {
        // Runs the program from the test's own output folder, so it has to be built there
        // beforehand.
        var program = Path.Join(AppContext.BaseDirectory, "ZarvokTD.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", Storage.DataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        // Allows 30 seconds, three times the usual limit, as a whole process has to start. On a
        // timeout it is killed before the test fails, so none is left running.
        if (!game.WaitForExit(Patience * 3))
        {
            game.Kill();
            Assert.Fail("The game never got as far as its window");
        }
        // Exit code 2 is the expected early end; any other code, including 0, fails the test.
        Assert.Equal(2, game.ExitCode);
    }

    /// <summary>
    /// Creates the parent folder if needed, but the path itself must be free. A failed mkfifo shows
    /// in its exit code and stops the test here, before it could pass without a pipe.
    /// </summary>
    private static void MakePipe(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void AFolderWhereASaveOrTheSettingsShouldBeIsSetAsideAndToldOnTheTitleAndTheyAreThenWritten()
    {
        // Each folder has something inside, so the later checks can tell that it was moved with
        // its content and not recreated empty.
        foreach (var file in new[] { SaveFiles.PathOf(1), Settings.FilePath })
            Directory.CreateDirectory(Path.Join(file, "somebody's"));
        var game = Play.Launch();
        game.UntilScene("MainMenu", seconds: 4);
        game.Until(() => game.Data.SlotFilesKeptAside.Count == 0, seconds: 3);
        game.Wait(1);

        Assert.True(game.Shows("Slot 1's save could not be read"));
        Assert.True(game.Shows(Path.Join("Save", "savegame1.vuz.unreadable1")));
        Assert.True(Directory.Exists(Path.Join(SaveFiles.PathOf(1) + ".unreadable1", "somebody's")));
        game.Data.SetSaveSlot(1);
        game.Data.BeginPlaying();
        game.Data.WriteToSaveData();
        ConfigData.Save();
        Assert.NotNull(SaveFiles.Read(1));
        // Setting the folder aside has to clear the way completely, so the save that follows must
        // not count as a failure.
        Assert.False(SaveFailureNotice.IsFailing);
        Assert.True(File.Exists(Settings.FilePath));
        Assert.True(Directory.Exists(Path.Join(Settings.FilePath + ".unreadable1", "somebody's")));
    }
}
