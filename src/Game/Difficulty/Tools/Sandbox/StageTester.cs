/*
 * Turns the form's map, difficulty, gold and levels into a complete save record and starts the
 * game from it. Editing the map or difficulty runs MapDifficultyChanged, which refills the level
 * fields from the matching step of the play order. StartStage reads the form, has BuildRecord make
 * the record in memory, and only then replaces the slot, loads the record, writes it out and
 * leaves for the map. BuildRecord works in layers: starter kits, then the form's levels and items,
 * then the wins before the chosen step.
 */
namespace Zarvok2.Difficulty;

/// <summary>The stage jumper: a form that overwrites a slot with a profile at any step, and enters the world map.</summary>
public sealed partial class StageTester : Component
{
    private const int DefaultGold = 1000;
    private const int StartingNetWorth = 999;

    private static readonly EquipmentId[] StockingOrder =
    [
        EquipmentId.HELMET,
        EquipmentId.WEAPON,
        EquipmentId.ARMOR,
        EquipmentId.ARM,
        EquipmentId.BOOTS,
        EquipmentId.SECONDARY,
    ];

    private static GameData Game => GameData.Instance;

    /// <summary>A copy of the record with every slot empty.</summary>
    public static UnitData FillUnitData(UnitData ud)
    {
        for (var slot = 0; slot < EquipmentData.SlotCount; slot++)
            ud.Worn(slot) = Game.GenerateNullEquipmentData();
        return ud;
    }

    /// <summary>Suggests the levels that the play order expects at the typed stage.</summary>
    public void MapDifficultyChanged()
    {
        if (!Accepts(() => (Map: Read(mapIndex, 1), Difficulty: Read(mapDifficulty, 1)), out var stage))
            return;
        // A negative step means that the pair has no place in the play order, so the fields keep
        // what they show.
        var step = DifficultyQueue.QueueIndex(stage.Map, stage.Difficulty);
        if (step < 0)
            return;
        experienceOut.Text = $"{DifficultyQueue.GetExpOutputByQueue(stage.Map, stage.Difficulty)}";
        foreach (var (unit, fields) in Classes.Index())
        {
            fields.Level.Text = $"{DifficultyQueue.TroopsQueue[step].troops[unit].level}";
            foreach (var (field, _) in fields.Equipment)
                field.Text = $"{Game.GetEquipLevel(unit, step)}";
        }
    }

    public void StartStage()
    {
        if (!Accepts(ReadForm, out var jump))
            return;
        Log.Info("Start map!");
        // The record is finished before DeleteSlot runs, so an exception while building it leaves
        // the old slot in place.
        var record = BuildRecord(jump);

        Game.CurMapIndex = jump.Map;
        // Map numbers start at 1 and VenueList at 0, so map 1 reads entry 0.
        Game.currentMapID = Zarvok2.VenueList[jump.Map - 1].NAME.ToUpperInvariant();
        Game.DeleteSlot(jump.Slot);
        Game.SetSaveSlot(jump.Slot, false);
        Game.LoadSavedataValues(record);
        Game.GenerateShopEquipment();
        // Saving is off after the title has taken a cloud copy, which would leave the slot deleted.
        Game.bAllowSaveDataWriteToFile = true;
        Game.WriteToSaveData(true);
        Leave(WorldMap.SceneName, "WORLD_MAP");
    }

    public void BackToTitle() => Leave("MainMenu", "MAIN MENU");

    protected override void OnStart()
    {
        mapIndex.Changed += _ => MapDifficultyChanged();
        mapDifficulty.Changed += _ => MapDifficultyChanged();
        MapDifficultyChanged();
    }

    private static void Leave(string scene, string loadingFlag)
    {
        (Game.LoadedLevelName, Game.loading_flag) = (scene, loadingFlag);
        Transition.Instance.Call();
    }

    private static void HandOutStarterKits(SaveData record)
    {
        var units = record.UnitDatas;
        Game.SetHeroDefaultEquip(ref units[(int)DefenderId.DEF_HERO]);
        Game.SetSwordmanDefaultEquip(ref units[(int)DefenderId.DEF_SWORDSMAN]);
        Game.SetArcherDefaultEquip(ref units[(int)DefenderId.DEF_ARCHER]);
        Game.SetKnightDefaultEquip(ref units[(int)DefenderId.DEF_KNIGHT]);
        Game.SetArtilerryDefaultEquip(ref units[(int)DefenderId.DEF_ARTI]);
        // Stock goes in unit by unit, each in StockingOrder, whose values double as indexes for
        // Worn.
        record.EquipmentWarehouse.AddRange(from unit in units from slot in StockingOrder select unit.Worn((int)slot));
    }

    private static void WinUpTo(int step, SaveData record)
    {
        for (var won = 0; won < step; won++)
        {
            ref var best = ref record.MapDiff[DifficultyQueue.MapIndex(won) - 1];
            // A map can come up at several steps, so the higher value wins. This also keeps what
            // BuildRecord has already entered for the chosen map.
            best = Math.Max(best, DifficultyQueue.DifficultyIndex(won));
            // With step 3 the loop replays steps 0, 1 and 2 and leaves 2 here; with step 0 it
            // never runs.
            record.maxCompletedDiffQueue = won;
        }
        var stars = record.MapDiff.Sum();
        // The sum over all maps decides: with 5 stars, a venue that asks for 6 gets -1 and one
        // that asks for 5 gets 0.
        record.VenueState = Array.ConvertAll(Zarvok2.VenueList, venue => stars < venue.STAR_REQ ? -1 : 0);
    }

    private static void Outfit(SaveData record, int unit, int level, ClassFields fields)
    {
        ref var defender = ref record.UnitDatas[unit];
        defender.levelUpTo(level);
        foreach (var (field, slot) in fields.Equipment.Where(entry => IsOn(entry.Field)))
        {
            // A typed level above zero is used as it is. Otherwise the item follows the unit:
            // Range excludes its upper bound, so a unit at level 10 gets an item of level 10 or 9.
            var itemLevel = int.Parse(field.Text) is > 0 and var typed ? typed : level - Rng.Range(0, 2);
            defender.Worn((int)slot) = Game.GenerateSingleEquipment(unit, (int)slot, itemLevel, bestQuality: true);
            record.EquipmentWarehouse.Add(defender.Worn((int)slot));
        }
    }

    private SaveData BuildRecord(Jump jump)
    {
        var step = DifficultyQueue.QueueIndex(jump.Map, jump.Difficulty);
        var record = new SaveData
        {
            SavedGold = jump.Gold,
            NetWorth = StartingNetWorth,
            LastMapStarEarned = step,
        };
        record.MapDiff[jump.Map - 1] = jump.Difficulty - 1;
        // The kits must come before Outfit, which replaces only the slots that are switched on;
        // the replaced starter item stays in the warehouse beside the new one.
        HandOutStarterKits(record);
        foreach (var (unit, fields) in Classes.Index())
            Outfit(record, unit, jump.Levels[unit], fields);
        if (step >= 0)
            WinUpTo(step, record);
        Array.Fill(record.TutorialState, true);
        return record;
    }
}
