/*
 * Damages one of the game's files at random, starts the game again on it and checks that play goes
 * on and progress is kept. Each round puts back the original save, cloud entry and settings,
 * replaces the chosen one with the result of Mutate, and then boots, selects slot 1 and saves.
 * What must survive depends on the victim: the stars if the save was left alone, or the damaged
 * text itself if the save no longer loads.
 */
using System.Text.RegularExpressions;

namespace Zarvok2.Tests;

public class MutationTests
{
    private static readonly string[] OddValues =
    [
        "-1",
        "0",
        "2147483647",
        "-2147483648",
        "9223372036854775807",
        "1e39",
        "0.5",
        "null",
        "true",
        "\"\"",
        "\"x\"",
        "[]",
        "{}",
        "[[]]",
    ];

    /// <summary>
    /// The fixed seed repeats the same damage on each run, so a failing round can be reproduced.
    /// The rounds share this generator, so an extra draw changes all later mutants.
    /// </summary>
    private readonly Random dice = new(7);

    [Theory]
    [InlineData("save")]
    [InlineData("deciphered save")]
    [InlineData("settings")]
    [InlineData("cloud entry")]
    public void WhateverHappensToAFileTheGameStartsAndNothingIsLost(string victim)
    {
        var game = Play.AtStep(30);
        game.Wait(1);
        game.Data.WriteToSaveData();
        Utility.SaveConfig();
        game.Wait(1);
        var (save, cloud) = (SaveFiles.PathOf(1), Storage.PathOf("cloud", GameData.SLOTID(1) + ".json"));
        var originals = new[] { save, cloud, Settings.FilePath }.ToDictionary(path => path, File.ReadAllText);
        var path = victim switch
        {
            "settings" => Settings.FilePath,
            "cloud entry" => cloud,
            _ => save,
        };

        for (var round = 0; round < Soak.Rounds(brief: 15, full: 500); round++)
        {
            // The round before may have rewritten any of the three, so all go back, not only the
            // victim.
            foreach (var (file, text) in originals)
                File.WriteAllText(file, text);
            // Damage to the enciphered text may stop at deciphering; changing the plain text and
            // enciphering it again carries the damage through to the parser.
            var mutant =
                victim == "deciphered save"
                    ? Utility.Encrypt(Mutate(Utility.Decrypt(originals[path])))
                    : Mutate(originals[path]);
            File.WriteAllText(path, mutant);
            // Taken before the boot, which could replace the file and so hide whether the mutant
            // was readable.
            var loads = SaveData.FromRaw(File.ReadAllText(save)) is not null;

            var data = Boot.Again();
            Assert.Equal(loads, data.GetSaveSlotByIndex(1) is not null);
            Probe.Step(20);
            data.SetSaveSlot(1);
            data.BeginPlaying();
            data.WriteToSaveData(toCloud: false);

            Assert.NotNull(SaveFiles.Read(1));
            // An unreadable save must still lie unchanged in some file of the save folder, under
            // whatever name.
            if (path != save)
                Assert.Equal(30, data.GetStarsCollected());
            else if (!loads)
                Assert.Contains(mutant, Directory.GetFiles(Path.GetDirectoryName(save)!).Select(File.ReadAllText));
        }
    }

    private string Mutate(string text)
    {
        var at = dice.Next(text.Length);
        // Most of a save is its items, so half of the changed values are taken from either end, where the rest is.
        var values = Regex.Matches(text, @"(?<=[:,\[])(-?[\d.]+|true|false|""[^""]*""|\[[^\[\]{}]*\])(?=[,\]}])");
        // The second form picks within 400 of either end, since the modulo below wraps it: of 1000
        // values, an offset of 5 gives index 5 and -5 gives 995.
        var pick = dice.Next(2) == 0 ? dice.Next(values.Count + 1) : dice.Next(-400, 400) + values.Count * 400;
        // With values to replace, six draws in ten do that; without them only the four plain text
        // edits can be drawn, which keeps the modulo from dividing by zero.
        return dice.Next(values.Count > 0 ? 10 : 4) switch
        {
            0 => text[..at],
            1 => text.Remove(at, dice.Next(Math.Min(200, text.Length - at)) + 1),
            2 => text.Insert(at, text[dice.Next(at)..at]),
            3 => text.Remove(at, 1).Insert(at, $"{(char)dice.Next(128)}"),
            _ => Replace(values[Math.Abs(pick) % values.Count]),
        };

        string Replace(Match value) =>
            text.Remove(value.Index, value.Length).Insert(value.Index, OddValues[dice.Next(OddValues.Length)]);
    }
}
