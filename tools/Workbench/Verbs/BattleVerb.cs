/*
 * Fights the named battles with a coded player and holds only if the number won equals the number
 * asked for. A single battle or one map is fought in this process, each battle on a newly created
 * profile, while "all" is split into one delegated run per map whose reports are summed. Fight
 * prepares the profile, plays, prints a line of results and checks how long a standard win took.
 */
using System.CommandLine;

namespace Zarvok2.Workbench;

/// <summary>Fights one battle, or all of them, with a player made of code.</summary>
public sealed class BattleVerb : Verb
{
    // Seconds.
    private const float ShortestBattle = 60;
    private const float LongestBattle = 360;
    private const float LongestBossBattle = 480;

    private readonly Argument<string> stage = new("MAP-DIFF") { Description = "Such as 3-2; 3 for a map's; or all." };
    private readonly Option<Commander.Skill> player = new("--player") { Description = "Who fights; good by default." };
    private readonly Option<int> behind = new("--behind")
    {
        Description = "Use the levels and gear of N steps earlier.",
    };
    private readonly Option<string> shots = new("--shots") { Description = "A folder for a picture every 15 seconds." };

    public BattleVerb()
        : base("battle", "Fights with the levels and the affordable gear of the battle's step. Holds if all are won.")
    {
        Add(stage);
        Add(player);
        Add(behind);
        Add(shots);
        stage.Validators.Add(given =>
        {
            if (Stages(given.GetValueOrDefault<string>()).Length == 0)
                given.AddError($"{given.Tokens[0]} names none of the game's battles.");
        });
    }

    protected override bool Run(ParseResult given, PlayOptions options)
    {
        var wanted = given.GetRequiredValue(stage);
        var stages = Stages(wanted);
        var (skill, lag) = (given.GetValue(player), given.GetValue(behind));
        Count("battles", stages.Length);
        Count("won", 0);
        if (wanted == "all")
        {
            // Starting a game takes longer than fighting a battle, so each process fights a whole map.
            var runs = Enumerable
                .Range(1, SaveData.MapCount)
                .Select(map => new[] { $"{map}", player.Name, $"{skill}", behind.Name, $"{lag}" });
            // A run whose report has no "won" counts as 0, so the total falls short and the verb
            // does not hold.
            Count("won", Delegate(options, runs).Sum(report => (int?)report["won"] ?? 0));
        }
        else
        {
            var game = Play.Boot(options);
            // A defeat does not stop the count, so the remaining stages are fought too.
            Count("won", stages.Count(one => Fight(game, one, skill, lag, given.GetValue(shots))));
        }
        return (int)Report["won"]! == stages.Length;
    }

    /// <summary>
    /// The hyphen in the prefix keeps map numbers apart: "1" matches "1-1" but not "10-1", while
    /// "3-2" matches just itself. An unknown name gives an empty array, which the validator turns
    /// into an error.
    /// </summary>
    private static string[] Stages(string wanted) =>
        Array.FindAll(
            DifficultyQueue.StageList,
            one => wanted == "all" || one == wanted || one.StartsWith($"{wanted}-")
        );

    private static bool Fight(Play game, string stage, Commander.Skill skill, int lag, string? shots)
    {
        var step = Profiles.StepOf(stage);
        Profiles.Create(step, lessons: false);
        Outfitter.Prepare(step, lag);
        // Read before the battle, so that the printed banner reflects the gear just prepared and
        // not what the fight changes.
        var severity = game.Severity(step);
        game.EnterBattle(stage);
        if (shots is not null)
            PictureNowAndThen(game, Path.Combine(shots, stage));

        var won = Commander.Fight(game, skill);
        Console.WriteLine($"{stage} {game.Outcome}; banner {severity}; {Towers(game)}");
        // Only a win by the good player with no lag is held to these limits, and the limits
        // themselves pass: exactly 60 s raises no fault, 59 s does.
        var longest = BossDesign.Of(DifficultyQueue.MapIndex(step)) is null ? LongestBattle : LongestBossBattle;
        // A weaker player may well take longer.
        if (
            won
            && (skill, lag) is (Commander.Skill.Good, 0)
            && game.Logic.GameTime is var time
            && (time < ShortestBattle || time > longest)
        )
            Log.Fault($"{stage} lasts {time:0} s, not {ShortestBattle} to {longest}.");
        return won;
    }

    private static void PictureNowAndThen(Play game, string prefix)
    {
        // Counted in steps of the game's clock rather than real time, so the speed of the machine
        // does not alter which moments are pictured.
        var interval = 15 * Clock.StepsPerSecond;
        game.Draw = () =>
        {
            if (Clock.Frame % interval == 0)
                game.Shot($"{prefix}_{game.Logic.GameTime:000}.png");
        };
    }

    /// <summary>
    /// The type's number is an index into the letters, so type 2 at level 3 prints as "A3" and an
    /// empty build spot as "-". A new type needs a letter here, or the index runs out of range.
    /// </summary>
    private static string Towers(Play game) =>
        string.Join(
            ' ',
            game.Spots.Select(spot => spot.IsBuildSpot() ? "-" : $"{"?SAKC"[(int)spot.type]}{spot.level}")
        );
}
