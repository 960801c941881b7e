/*
 * Tests what happens before the game is up: refusals to start, the lock on the data folder and the
 * choice of video driver. Some tests run the built program as a child process through Start and
 * read its exit code and error output; the others call DataFolderLock and GameWindow directly. The
 * lock tests share Storage.DataFolder, so each must leave it open to a new lock.
 */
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
        // Without the multiline option the pattern spans the whole output, so a second line or a
        // stack trace fails it.
        Assert.Matches(@"^[^\n]+\.$", said);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderRefusesToStartUntilTheFirstHasEnded()
    {
        // This process holds the lock while the child, given the same folder, tries to start.
        using (new DataFolderLock(Storage.DataFolder))
        {
            var (exitCode, said) = Start([]);

            Assert.Equal(2, exitCode);
            Assert.Matches(@"^Another copy of Zarvok TD is already playing from the data folder [^\n]+\.$", said);
            Assert.Throws<LaunchException>(() => new DataFolderLock(Storage.DataFolder));
        }
        // Taking the lock again proves that disposing the first one released it.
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
        // "WAYLAND_DISPLAY=" splits into a name and an empty value, so the variable is set but
        // empty, which must count the same as not set.
        var variables = environment
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // Only Linux and the BSDs have X11 and Wayland to choose between; elsewhere SDL's own choice is the system's.
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
            drivers = null;

        Assert.Equal(drivers, GameWindow.DriversToTry(name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a read-only file")]
    public void ALockFileThatCannotBeOpenedIsNamedRatherThanTheDataFolder(string lockIs)
    {
        var folder = Storage.DataFolder;
        var path = Path.Join(folder, DataFolderLock.FileName);
        // A folder in the lock file's place cannot be opened as a file, whoever runs the test.
        if (lockIs == "a folder")
            Directory.CreateDirectory(path);
        else if (!ReadOnly(path, true))
        {
            // This file system lets an administrator open any file: there is no read-only lock to be refused.
            ReadOnly(path, false);
            // Ends the test without checking a refusal, once the file has been opened up again.
            return;
        }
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
        // With the obstacle gone the same folder must lock normally.
        using var next = new DataFolderLock(folder);
    }

    [Fact]
    public void OnAReadOnlyDiskTheDataFolderIsNamedThoughTheLockStandsThere()
    {
        // Only an administrator on Linux can make a read-only disk to try: a small one in memory, mounted and closed.
        var folder = Path.Join(Storage.DataFolder, "read-only disk");
        Directory.CreateDirectory(folder);
        if (
            !OperatingSystem.IsLinux()
            || !Environment.IsPrivilegedProcess
            || !Mount("-t", "tmpfs", "-o", "size=64k", "tmpfs", folder)
        )
            return;
        try
        {
            // Leaves a lock file behind while the disk is still writable, so that the later
            // refusal is about the disk and not about a missing file.
            new DataFolderLock(folder).Dispose();
            Assert.True(File.Exists(Path.Join(folder, DataFolderLock.FileName)));
            Assert.True(Mount("-o", "remount,ro", folder));

            var refusal = Assert.Throws<LaunchException>(() => new DataFolderLock(folder));
            Assert.Equal($"Zarvok TD cannot write to its data folder, \"{folder}\".", refusal.Message);
        }
        finally
        {
            // Runs even when a check fails, so that the mounted disk does not outlive the test.
            using var unmount = Process.Start("umount", [folder]);
            unmount.WaitForExit();
        }
    }

    private static bool Mount(params string[] arguments)
    {
        try
        {
            using var mount = Process.Start(new ProcessStartInfo("mount", arguments) { RedirectStandardError = true })!;
            // Reading to the end before waiting keeps a full pipe from blocking the child.
            mount.StandardError.ReadToEnd();
            mount.WaitForExit();
            return mount.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown when the program cannot be started at all, which counts as a refused mount.
            return false;
        }
    }

    // The attribute keeps out a plain user; an administrator on Linux, who ignores it, needs the file made immutable,
    // which not every file system allows. Says whether the file is now closed to this process.
    private static bool ReadOnly(string path, bool on)
    {
        // The file must exist and have its attribute before it is made immutable, since an
        // immutable file refuses both changes.
        if (on)
        {
            File.WriteAllText(path, "");
            File.SetAttributes(path, FileAttributes.ReadOnly);
        }
        var immutable = false;
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess)
            immutable = Immutability.Set(path, on) && on;
        // Comes after the immutable flag is cleared, for the same reason in reverse.
        if (!on)
            File.SetAttributes(path, FileAttributes.Normal);
        // A plain user gets true, as the attribute is enough; an administrator on Linux gets true
        // only when the immutable flag was set. Callers ignore the result when opening the file up
        // again.
        return !(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess) || immutable;
    }

    private static (int ExitCode, string Said) Start(string[] switches)
    {
        var program = Path.Join(AppContext.BaseDirectory, "ZarvokTD.dll");
        // The child gets this process's own data folder, so both compete for one lock, and a dummy
        // video driver, so that it opens no real window.
        var start = new ProcessStartInfo("dotnet", [program, "--data", Storage.DataFolder, .. switches])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };

        using var game = Process.Start(start)!;
        // Read before waiting, as the child could otherwise block on a full pipe and never exit.
        var said = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        return (game.ExitCode, said);
    }
}
