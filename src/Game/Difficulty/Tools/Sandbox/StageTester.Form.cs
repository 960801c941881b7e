/*
 * Holds the tester's input fields and turns them into a checked Jump. Read checks one field and
 * throws a FormatException when it is unfit; ReadForm applies it to the whole form, and Accepts
 * turns the exception into a logged line, a text on the form and a false result. Equipment levels
 * are only checked by ReadForm and are not part of the Jump. Classes ties every equipment field to
 * its slot, so it decides which of them are checked.
 */
using static Zarvok2.EquipmentId;

namespace Zarvok2.Difficulty;

// The form. An equipment field holds an item level: 0 for about the class's own, nothing or less for the starter item.
public sealed partial class StageTester
{
    /// <summary>
    /// Map, difficulty and save slot are all typed counting from 1.
    /// </summary>
    public TextField mapIndex = null!;
    public TextField mapDifficulty = null!;
    public TextField initialGold = null!;
    public TextField saveSlotIdx = null!;
    public TextMesh experienceOut = null!;

    /// <summary>Repeats the log's line when the form is refused.</summary>
    public TextMesh refusal = null!;

    /// <summary>
    /// A level must be filled in for each class, while equipment may be left empty. A new equipment
    /// field must also be entered in Classes, or ReadForm will not check it.
    /// </summary>
    public TextField heroLevel = null!;
    public TextField heroHelmet = null!;
    public TextField heroWeapon = null!;
    public TextField heroTorso = null!;
    public TextField heroGloves = null!;
    public TextField heroBoots = null!;

    public TextField swordmanLevel = null!;
    public TextField swordmanHelmet = null!;
    public TextField swordmanWeapon = null!;
    public TextField swordmanTorso = null!;
    public TextField swordmanShield = null!;

    public TextField archerLevel = null!;
    public TextField archerWeapon = null!;
    public TextField archerGloves = null!;
    public TextField archerBoots = null!;
    public TextField archerQuiver = null!;

    public TextField knightLevel = null!;
    public TextField knightWeapon = null!;
    public TextField knightTorso = null!;
    public TextField knightGloves = null!;
    public TextField knightHorse = null!;

    public TextField artilleryLevel = null!;
    public TextField artilleryWeapon = null!;
    public TextField artilleryGloves = null!;
    public TextField artilleryBoots = null!;
    public TextField artilleryShell = null!;

    /// <summary>By class, each with its equipment in the order in which it is generated.</summary>
    private ClassFields[] Classes =>
        [
            new(
                heroLevel,
                [(heroHelmet, HELMET), (heroWeapon, WEAPON), (heroTorso, ARMOR), (heroGloves, ARM), (heroBoots, BOOTS)]
            ),
            new(
                swordmanLevel,
                [(swordmanHelmet, HELMET), (swordmanWeapon, SWORD), (swordmanTorso, ARMOR), (swordmanShield, SHIELD)]
            ),
            new(archerLevel, [(archerWeapon, BOW), (archerGloves, ARM), (archerBoots, BOOTS), (archerQuiver, QUIVER)]),
            new(knightLevel, [(knightWeapon, LANCE), (knightTorso, ARMOR), (knightGloves, ARM), (knightHorse, HORSE)]),
            new(
                artilleryLevel,
                [(artilleryWeapon, CANNON), (artilleryGloves, ARM), (artilleryBoots, BOOTS), (artilleryShell, AMMO)]
            ),
        ];

    /// <summary>Whether an equipment field asks for a generated item.</summary>
    public static bool IsOn(TextField i) => int.TryParse(i.Text, out var level) && level >= 0;

    /// <exception cref="FormatException">The field holds no whole number within the limits.</exception>
    private static int Read(TextField field, int? whenEmpty, int least = int.MinValue, int most = int.MaxValue)
    {
        // The default is returned without a check against the limits, so it must lie within them.
        // A null default makes the field compulsory.
        if (field.Text == "")
            return whenEmpty ?? throw new FormatException($"{field.Owner.Name} is needed.");
        // Numbers too large for an int fail here as well, so 3000000000 is refused as not whole.
        if (!int.TryParse(field.Text, out var number))
            throw new FormatException($"{field.Owner.Name}: \"{field.Text}\" is not a whole number.");
        if (number < least || number > most)
            throw new FormatException($"{field.Owner.Name} cannot be {number}.");
        return number;
    }

    /// <summary>Reads every field, so that a bad one is found before anything has changed.</summary>
    private Jump ReadForm()
    {
        // Called only for the exception; the numbers are dropped. The 0 just lets an empty field
        // pass, and IsOn still treats that field as asking for no generated item. Negative levels
        // pass too.
        foreach (var (field, _) in Classes.SelectMany(fields => fields.Equipment))
            Read(field, whenEmpty: 0);
        // Arguments are evaluated in this order, so the first bad field is the one reported. The
        // slot is the only number that is moved into range instead of refused: 0 becomes 1, and
        // one too high becomes the last slot.
        return new(
            Map: Read(mapIndex, 1, 1, SaveData.MapCount),
            Difficulty: Read(mapDifficulty, 1, 1, DifficultyProgression.Difficulties),
            Gold: Read(initialGold, DefaultGold, least: 0),
            Levels: Array.ConvertAll(Classes, fields => Read(fields.Level, null, least: 0)),
            Slot: Math.Clamp(Read(saveSlotIdx, null), 1, SaveFiles.SlotCount)
        );
    }

    private bool Accepts<T>(Func<T> read, out T result)
    {
        // The reader runs before either target is assigned, so the message is cleared only on
        // success. On failure the result is the type's default, null for a Jump, so callers must
        // test the return value first. Only a FormatException is handled; others pass through.
        try
        {
            (result, refusal.Text) = (read(), "");
            return true;
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            (result, refusal.Text) = (default!, error.Message);
            return false;
        }
    }

    private sealed record ClassFields(TextField Level, (TextField Field, EquipmentId Slot)[] Equipment);

    /// <summary>
    /// Levels follows the order of Classes, one for each class.
    /// </summary>
    private sealed record Jump(int Map, int Difficulty, int Gold, int[] Levels, int Slot);
}
