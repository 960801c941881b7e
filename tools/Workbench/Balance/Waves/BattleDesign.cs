namespace Zarvok2.Workbench;

/// <summary>The design table of the battles: what comes in which order, how hard, and what the defeat screen advises.</summary>
/// <param name="Pressure">Scales the numbers of every <see cref="Troop"/> whose count is not given.</param>
/// <param name="Script">
/// Rounds, parted by "|". A round is a list of troops, after "~" for a light one or "!" for a surge; an empty round
/// is a pause. A player cannot see a wave coming, so the first flyers of a battle come in a light round.
/// </param>
public sealed partial record BattleDesign(string Stage, double Pressure, string Script, string Hint)
{
    // Seconds.
    private const double Opening = 7;
    private const double RoundLength = 19;
    private const double RestAfterSurge = 6;
    private const double BetweenTroops = 3;

    private const double LightWeight = 0.55;
    private const double SurgeWeight = 1.35;

    /// <summary>In the play order.</summary>
    public static readonly BattleDesign[] All =
    [
        .. Lowlands.Concat(Heartlands).Concat(Wilds).Concat(Marches).OrderBy(battle => battle.Step),
    ];

    public int Step => Profiles.StepOf(Stage);
    public int Map => DifficultyQueue.MapIndex(Step);

    public static BattleDesign Of(int map, int difficulty) => All[DifficultyQueue.QueueIndex(map, difficulty)];

    public IEnumerable<WaveLine> Waves()
    {
        double start = Opening;
        foreach (string round in Script.Split('|', StringSplitOptions.TrimEntries))
        {
            double weight = round switch
            {
                ['~', ..] => LightWeight,
                ['!', ..] => SurgeWeight,
                _ => 1,
            };
            var troops = Array.ConvertAll(
                round.Split([' ', '~', '!'], StringSplitOptions.RemoveEmptyEntries),
                Troop.Parse
            );
            double share = weight * Budget(start) / Math.Max(1, troops.Count(troop => troop.Count is null));
            foreach (var (place, troop) in troops.Index())
                yield return troop.Muster(start + place * BetweenTroops, share, Step);
            start += RoundLength + (weight > 1 ? RestAfterSurge : 0);
        }
    }

    /// <summary>
    /// The swordsman's blows that a round at this time takes to kill. It grows as the defence does on its command
    /// points, and the pressure comes on gradually, so that a battle is decided at its climax and not in its opening.
    /// </summary>
    private double Budget(double seconds) =>
        (10 + seconds * (0.27 + 0.0007 * seconds)) * Math.Pow(Pressure, Math.Min(1, 0.2 + seconds / 120));
}
