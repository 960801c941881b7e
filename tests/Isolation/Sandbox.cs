namespace Zarvok2.Tests;

/// <summary>What every test starts with: a scratch data folder, and a log whose faults fail the test.</summary>
internal static class Sandbox
{
    /// <summary>Returns the step that tidies up and hands over the faults that nobody claimed.</summary>
    public static Func<string[]> Open()
    {
        var scratch = new ScratchFolder();
        Storage.DataFolder = scratch.Path;
        Journal.Listen();
        return () =>
        {
            scratch.Dispose();
            return [.. Journal.TakeFaults().Distinct().Take(3)];
        };
    }
}
