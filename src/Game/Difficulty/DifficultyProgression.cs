namespace Zarvok2.Difficulty;

/// <summary>The stats that each step of the play order asks of the defenders.</summary>
public partial class DifficultyProgression
{
    public const int KeyUnitsPerStep = 3;
    public const int NoUnit = -1;

    /// <summary>Each class's required values. The attack curve is damage a second.</summary>
    public OrderedDictionary<DefenderId, List<BuffProgression>> buff = new()
    {
        [DefenderId.DEF_HERO] = Curves(Buff.ATTACK, Buff.MAX_HP, Buff.DEFENSE, Buff.MOVE_SPEED, Buff.REGEN),
        [DefenderId.DEF_SWORDSMAN] = Curves(Buff.MAX_HP, Buff.DEFENSE, Buff.ATTACK, Buff.MOVE_SPEED, Buff.REGEN),
        [DefenderId.DEF_ARCHER] = Curves(Buff.ATTACK, Buff.MAX_ATK_RANGE, Buff.MAX_HP, Buff.CRITICAL_DAMAGE),
        [DefenderId.DEF_KNIGHT] = Curves(
            Buff.ATTACK,
            Buff.DEFENSE,
            Buff.MAX_HP,
            Buff.MOVE_SPEED,
            Buff.ARMOR_PIERCING,
            Buff.REGEN
        ),
        [DefenderId.DEF_ARTI] = Curves(Buff.ATTACK, Buff.MAX_ATK_RANGE, Buff.SPLASH, Buff.MAX_HP),
    };

    public List<EquipmentData> specialItems = [];

    /// <summary>By step: the classes whose stats are compared, with <see cref="NoUnit"/> in the spare places.</summary>
    public List<int[]> keyUnits = [];

    /// <summary>By step: a special item's name, or the empty text.</summary>
    public List<string> suggestedEquipment = [];

    /// <summary>By step: the class whose shortfalls weigh most.</summary>
    public List<int> mandatoryUnit = [];

    public List<int> queueWithMandatoryItems = [];

    public static DifficultyProgression instance { get; } = new();

    /// <summary>Reads the shipped model, or else the older list of minimum stats. False when neither could be read.</summary>
    public bool Load()
    {
        var game = Zarvok2.GetGameData();
        if (game.Exists())
            specialItems = game.GetSpecialEquipmentList();
        if (Assets.Load<string>(Zarvok2.difficultyFilepath) is { Length: > 0 } text)
            ReadJson(Json.Parse(text));
        else if (game.Exists())
            ReadStages(StageListText(), game._gameDataConst);
        else
            return false;
        return true;
    }

    /// <summary>Writes the model for the designer, who copies it into the assets: the game never reads this file.</summary>
    public void Save(string? filePath) =>
        Storage.WriteAtomically(filePath ?? Zarvok2.difficultyFilepath_dev, ToJson().Print(indented: true));

    public BuffProgression? GetProgression(DefenderId unit, Buff reqBuff) =>
        buff.GetValueOrDefault(unit)?.Find(curve => curve.buff == reqBuff);

    public int MandatoryUnit(int queue) => queue >= 0 && queue < mandatoryUnit.Count ? mandatoryUnit[queue] : NoUnit;

    public string SuggestedItem(int queue) => suggestedEquipment.ElementAtOrDefault(queue) ?? "";

    public bool IsSuggestedItemMandatory(int queue) => queueWithMandatoryItems.Contains(queue);

    private static List<BuffProgression> Curves(params Buff[] stats) =>
        [.. stats.Select(stat => new BuffProgression(stat))];
}
