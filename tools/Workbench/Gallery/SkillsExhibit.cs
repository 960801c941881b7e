/*
 * Photographs monsters and bosses at the moment of their skills, timed by the sounds that the game
 * plays. Show subscribes once to Sound.Started, and Await names a cue in the shared field awaited,
 * runs the game until the subscriber clears it, then waits a short delay. ShowSkill uses this for
 * one monster at a time on the arena and empties the field afterwards. The monsters that need
 * peace come first, before any guild is built; the bosses follow on their own stages, where Slay
 * removes the other monsters.
 */
using Zarvok2.Content;
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Workbench;

/// <summary>Each monster's skill at its height, against real defenders on the arena, dressed as land; then the bosses on their maps.</summary>
public sealed class SkillsExhibit : Exhibit
{
    /// <summary>
    /// Health high enough for a monster to outlast the defenders until its skill comes.
    /// </summary>
    private const int Sturdy = 100_000;

    /// <summary>The point of the arena's road, well in view, from which a monster sets off.</summary>
    private const int Start = 22;

    /// <summary>A kind, and the sound after which its picture is taken, this many seconds later.</summary>
    private static readonly (UnitId Kind, string Cue, float Delay)[] Skills =
    [
        (TR_ROCKGOLEM, "SFX_GOLEM_SLAM", 0.2f),
        (TR_GOLEMICE, "SFX_GOLEM_SLAM", 0.2f),
        (TR_GOLEMSAND, "SFX_GOLEM_FOOT_STEP", 5),
        (TR_GOBLINBOMBER, "SFX_BOMBER_EXPLODE", 0.3f),
        (TR_EXECUTIONER, "SFX_EXECUTIONER_EXECUTE", 0.15f),
        (TR_SLEDGE, "SFX_SLEDGE_COUNTER", 0.15f),
        (TR_SHADE, "SFX_SHADE_TELEPORT", 0.2f),
        (TR_HELLFURY, MonsterVoice.Demon.Key("BATTLE"), 0.5f),
        (TR_FLAMEZOMBIE, MonsterVoice.Undead.Key("BATTLE"), 1),
    ];

    /// <summary>These do theirs only when nobody stops them.</summary>
    private static readonly (UnitId Kind, string Cue, float Delay)[] Undisturbed =
    [
        (TR_NECROMANCER, "SFX_SKELETON_RAISE", 1.1f),
        (TR_GROOK, "SFX_BOMB_EXPLODE", 1.5f),
        (TR_TAUREN, "SFX_TAUREN_CHARGE_2", 0.7f),
        (TR_SPIDER, "SFX_SPIDER_LAY_EGG", 2.5f),
    ];

    /// <summary>
    /// The stage to enter, the picture's name, the sound to wait for and the seconds from that
    /// sound to the picture.
    /// </summary>
    private static readonly (string Stage, string Name, string Cue, float Delay)[] Bosses =
    [
        ("9-1", "twin-shot", "SFX_TWIN_DRAGON_ATTACK", 0.45f),
        ("13-1", "frost-shot", "SFX_TWIN_DRAGON_ATTACK", 0.45f),
        ("19-1", "breath", "SFX_DRAGON_FIRE_LOOP", 2.2f),
    ];

    /// <summary>
    /// The sound being waited for, or null once it has been heard. It holds one cue at a time, so
    /// waits cannot overlap.
    /// </summary>
    private string? awaited;

    public override void Show(Studio studio)
    {
        // A voice with the awaited key clears the field and any other leaves it alone: while a
        // golem's slam is awaited, a footstep changes nothing.
        Sound.Started += voice => awaited = voice.Key == awaited ? null : awaited;
        var game = Arena.EnterDressed(Play.AtStep(25, studio.Options), "1-1", Arena.Endless());
        Castle.GetInstance.Enabled = false;
        foreach (var skill in Undisturbed)
            ShowSkill(studio, game, skill);

        // Points enough to build and upgrade the guild, whose soldiers then face the monsters of
        // the second list. Building it any earlier would disturb the first list.
        game.Logic.CommandPt = 1000;
        game.Build(GuildTypes.GUILD_SWORDMAN, game.Spots[1]);
        game.Upgrade(game.Spots[1]);
        foreach (var skill in Skills)
        {
            game.Wait(15);
            ShowSkill(studio, game, skill);
        }

        foreach (var (stage, name, cue, delay) in Bosses)
        {
            game.EnterBattle(stage).UntilBattleRuns();
            // Slay runs at each check, so newcomers die too while the dragon lives on to give its
            // cue.
            Await(game, cue, delay, () => Slay(game, sparing: monster => monster is DragonBoss));
            studio.Shot(game, name);
        }
        game.EnterBattle("20-1").UntilBattleRuns();
        // No sound is awaited here: the wait ends as soon as a VorlGuardian2 is alive to be
        // spared, and everything else is killed until then.
        game.Until(() => Slay(game, sparing: monster => monster is VorlGuardian2), seconds: 600);
        game.Wait(1.4f);
        studio.Shot(game, "meteor");
    }

    /// <summary>Answers whether anyone was spared.</summary>
    private static bool Slay(Play game, Predicate<Attacker> sparing)
    {
        var monsters = game.Alive<Attacker>();
        // RemoveAll both counts the spared and takes them off the list, so the kill below reaches
        // just the rest.
        int spared = monsters.RemoveAll(sparing);
        monsters.ForEach(monster => monster.InstaKill());
        return spared > 0;
    }

    private void ShowSkill(Studio studio, Play game, (UnitId Kind, string Cue, float Delay) skill)
    {
        var monster = game.Logic.InstantiateEnemy(skill.Kind).Require<Attacker>();
        // Init comes first because the next line reads the monster's map, and StartMove comes
        // last, when place, route and health are set.
        monster.Init(game.Logic.map, Arena.Road, 1, "");
        monster.Position = monster.map.PointOnPath(Arena.Road, Start);
        monster.TakeOverRoute(Start);
        monster.health = monster.maxhealth = Sturdy;
        monster.StartMove();
        Await(game, skill.Cue, skill.Delay);
        studio.Shot(game, monster.MonsterKey);
        // With nobody spared Slay returns false, so the first half is always true and is there for
        // the killing. The wait ends when no attacker is left, including any that the skill
        // brought in.
        game.Until(() => !Slay(game, sparing: _ => false) && game.Alive<Attacker>().Count == 0);
        game.Wait(5);
    }

    private void Await(Play game, string cue, float delay, Action? meanwhile = null)
    {
        // Set before the game runs on, so that a cue in the very first step counts. The optional
        // action runs ahead of the test at each check, and the delay starts from the check that
        // finds the cue heard.
        awaited = cue;
        game.Until(
            () =>
            {
                meanwhile?.Invoke();
                return awaited is null;
            },
            seconds: 600,
            cue
        );
        game.Wait(delay);
    }
}
