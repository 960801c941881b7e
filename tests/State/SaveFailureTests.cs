using static Zarvok2.Tests.CloudFixtures;

namespace Zarvok2.Tests;

public class SaveFailureTests
{
    private static string SaveFolder => Path.GetDirectoryName(SaveFiles.PathOf(1))!;

    [Fact]
    public void APlayerIsToldOnceForEachSpellOfFailedSavesAndTheCloudStillTakesThem()
    {
        var game = Play.AtStep(3);
        game.Wait(1);
        var told = new List<string>();
        var present = PlayerNotice.Presenter!;
        PlayerNotice.Presenter = (title, text, icon) =>
        {
            told.Add($"{title}. {text}");
            present(title, text, icon);
        };
        string whole = File.ReadAllText(SaveFiles.PathOf(1));

        BlockTheSaveFolder();
        game.Data.m_gold = 4321;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.True(game.Shows(SaveFailureNotice.Title));
        game.Data.m_gold = 4322;
        game.Data.WriteToSaveData();
        game.Wait(1);
        Assert.Equal(
            ["Your game could not be saved. The Save folder is a file.\nIt will try again at the next save."],
            told
        );
        Assert.Equal(2, Journal.Lines.Count(line => line.StartsWith("WriteSaveDataToFile error : ")));
        Assert.Equal(4322, SaveData.FromRaw(OtherDeviceReads(game, 1))!.SavedGold);

        UnblockTheSaveFolder();
        Assert.Equal(whole, File.ReadAllText(SaveFiles.PathOf(1)));
        game.Data.WriteToSaveData();
        Assert.Equal(4322, SaveFiles.Read(1)!.SavedGold);
        Assert.Single(told);

        BlockTheSaveFolder();
        game.Data.WriteToSaveData();
        game.Data.WriteToSaveData();
        Assert.Equal(2, told.Count);
    }

    public static TheoryData<Exception, string> Refusals =>
        new()
        {
            { new IOException("No space left on device", 28), "The disk is full." },
            {
                new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)),
                "The disk is full."
            },
            { new IOException("Read-only file system", 30), "The Save folder is read-only." },
            { new UnauthorizedAccessException("Access to the path is denied."), "The Save folder is read-only." },
            { new IOException("Input/output error", 5), "The disk refused the file." },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheNoticeNamesTheCauseOfTheRefusal(Exception refusal, string reason) =>
        Assert.Equal(reason, SaveFailureNotice.ReasonFor(refusal));

    private static void BlockTheSaveFolder()
    {
        Directory.Move(SaveFolder, SaveFolder + ".aside");
        File.WriteAllText(SaveFolder, "not a folder");
    }

    private static void UnblockTheSaveFolder()
    {
        File.Delete(SaveFolder);
        Directory.Move(SaveFolder + ".aside", SaveFolder);
    }
}
