/*
 * Tests the developer form that writes a profile at a typed stage and enters the map with it. The
 * first test checks the values filled in for the stage, overrides some of them, and reads the
 * outcome from the save and the running game. The second feeds each field bad input and requires a
 * refusal that leaves the scene, the profile and the save as they were.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public class StageJumperTests
{
    [Fact]
    public void The_jump_writes_a_profile_at_the_typed_stage_and_enters_the_map()
    {
        var game = Play.Boot(new() { DeveloperMode = true }).OpenTitle();
        game.Tap("StageJumperButton");
        game.UntilScene(StageJumperScene.Name);
        game.Fill("Map", "7");
        var form = game.The<StageTester>();
        // Map 7 at the first difficulty is queue 23, and typing the map alone has already refilled
        // the other fields.
        Assert.Equal($"{DifficultyQueue.TroopsQueue[23].troops[0].level}", form.heroLevel.Text);
        Assert.Equal($"{game.Data.GetEquipLevel(2, 23)}", form.archerQuiver.Text);
        Assert.Equal($"{DifficultyQueue.GetExpOutputByQueue(7, 1)}", form.experienceOut.Text);

        game.Fill("Archer level", "33");
        // Equipment fields accept 0, -1 and a blank, whereas a blank level or slot is refused in
        // the next test.
        game.Fill("Archer bow", "0");
        game.Fill("Vorera weapon", "-1");
        game.Fill("Knight horse", "");
        game.Fill("Gold", "4321");
        // Slot 9 is beyond the range and ends up as slot 3.
        game.Fill("Slot", "9");
        // The jump must write its save even while ordinary saving is switched off.
        game.Data.bAllowSaveDataWriteToFile = false;
        game.Tap("StartButton");
        game.SettleOnMap();

        var save = SaveFiles.Read(3)!;
        Assert.Equal(
            (23, 22, 4321, 33),
            (save.MapDiff.Sum(), save.maxCompletedDiffQueue, save.SavedGold, save.UnitDatas[2].level)
        );
        Assert.Equal((3, "GREENLAND"), (game.Data.ActiveSlot, game.Data.currentMapID));
        // Map indexes count from 0 here, so 6 is the typed map 7 and 7 is the one after it.
        Assert.Equal((true, false), (game.Data.IsMapUnlocked(6), game.Data.IsMapUnlocked(7)));
        Assert.DoesNotContain(false, save.TutorialState);
        Assert.Equal(30 + 19, save.EquipmentWarehouse.Count);
        Assert.Equal(
            default(UnitData).SetDefaultEquip(0, (int)EquipmentId.WEAPON).name,
            save.UnitDatas[0].wepnEqData.name
        );
        Assert.InRange(save.UnitDatas[2].wepnEqData.lvlreq, 28, 42);
    }

    [Fact]
    public void Nonsense_in_any_field_is_refused_before_anything_changes()
    {
        var game = Play.AtStep(12).GoTo(StageJumperScene.Name);
        game.Fill("Slot", "1");
        var (form, fields) = (game.The<StageTester>(), game.All<TextField>());
        var before = State();
        Assert.Equal(30, fields.Count);

        (TextField Field, string Text)[] cases =
        [
            .. fields.Select(field => (field, "1.5x")),
            (form.mapIndex, "0"),
            (form.mapIndex, "21"),
            (form.mapDifficulty, "0"),
            (form.mapDifficulty, "6"),
            (form.initialGold, "-5"),
            (form.knightLevel, ""),
            (form.saveSlotIdx, ""),
        ];
        foreach (var (field, nonsense) in cases)
        {
            // The sound text is put back after each case, so that just one field is wrong at a
            // time and the refusal can only name that one.
            var sound = field.Text;
            field.Text = nonsense;
            game.Tap("StartButton");
            Assert.StartsWith(field.Owner.Name, form.refusal.Text);
            Assert.True(Journal.Mentions(form.refusal.Text));
            field.Text = sound;
        }
        game.Wait(1);
        Assert.Equal(before, State());

        game.Tap("BackButton");
        game.UntilScene("MainMenu");

        // The tuple is compared by value, so a change in any one part shows up.
        object State() =>
            (
                game.Scene,
                game.Data.m_curSaveData,
                game.Data.CurMapIndex,
                game.Data.GetStarsCollected(),
                SaveFiles.Read(1)!.ID
            );
    }
}
