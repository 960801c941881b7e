using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Tests;

/// <summary>
/// The figures are drawn apart from the rules that read their clips. A clip that ends too soon loses its moment, and
/// one that loops leaves the monster waiting for an end that never comes.
/// </summary>
public sealed class SkillClipTests
{
    /// <summary>By monster: a clip whose end the rules wait for, and the frame that must come before that end.</summary>
    private static readonly (string Key, string Clip, int Frame)[] Awaited =
    [
        ("golem", "Slam", 25),
        ("golem", "Die", 30),
        ("golemCrystal", "Slam", 25),
        ("golemCrystal", "Die", 30),
        ("iceGolem", "Casting", 20),
        ("rocky", "Slam", 12),
        ("necromancer", "Casting", 23),
        ("executioner", "Execute", 18),
        ("spider", "Spawning", 15),
        // Both play at half speed, against a lash that lands 40 frames in.
        ("alligator", "Destroy", 20),
        ("boneAlligator", "TailWhip", 20),
        ("boneAlligator", "Casting", 0),
        ("hellKnight", "Spawn", 0),
        ("werewolf", "Howl", 0),
        ("bigslime", "Splat", 0),
        ("mediumslime", "Splat", 0),
        ("smallslime", "Splat", 0),
        ("shade", "Disappear", 0),
        ("shade", "Appear", 0),
        ("tauren", "Charge", 0),
        ("lavademon", "Die", 0),
        ("sledge", "Counter", 0),
        ("armamon", "ToMonster", 0),
        ("spideregg", "Idle-0", 0),
        ("spideregg", "Idle-1", 0),
        ("vorlGuardian", "Slam", 32),
        ("vorlGuardian", "Transform", 0),
        ("vorlGuardian", "Jump", 0),
        ("vorlGuardian", "Die", 0),
    ];

    /// <summary>The heavy walkers' footfalls are timed to a loop of this many frames of their walk.</summary>
    private static readonly (string Key, int Frames)[] Treads =
    [
        ("golem", 41),
        ("golemCrystal", 41),
        ("iceGolem", 54),
        ("sandGolem", 54),
    ];

    [Fact]
    public void EveryClipThatASkillWaitsForOutlastsItsMomentAndEnds()
    {
        Play.Boot();
        List<string> faults = [];
        foreach (var (key, name, frame) in Awaited)
        {
            var clip = Assets.Require<SceneObject>($"Prefab/Monsters/{key}").Require<AnimationPlayer>().FindClip(name);
            if (clip is null)
                faults.Add($"{key} has no {name}");
            else if (clip.Loops || clip.Length * Clip.FrameRate <= frame)
                faults.Add($"{key}'s {name} lasts {clip.Length * Clip.FrameRate} frames, looping: {clip.Loops}");
        }
        foreach (var (key, frames) in Treads)
        {
            var walk = Assets
                .Require<SceneObject>($"Prefab/Monsters/{key}")
                .Require<AnimationPlayer>()
                .FindClip("Walk");
            if (walk is null || !walk.Loops || MathF.Abs(walk.Length * Clip.FrameRate - frames) > 0.01f)
                faults.Add($"{key}'s walk is out of step with its footfalls");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void EverySwingLastsUntilItsBlowHasLanded()
    {
        var game = Menagerie.Open();
        game.AddRoute("Guardianpath1", new(22, 0, 0), new(15, 0, 0));
        List<string> faults = [];
        foreach (var kind in Enumerable.Range(0, (int)TR_TOTAL_ATTACKER).Where(Utility.IsValidEnemy))
        {
            var monster = game.Logic.InstantiateEnemy((UnitId)kind).Require<Attacker>();
            monster.Init(game.Logic.map, monster.IsLandUnit ? Arena.Road : Arena.Sky, 1, "");
            foreach (var (swing, frame) in Swings(monster))
            {
                if (swing.Length * Clip.FrameRate < frame)
                    faults.Add($"{monster.MonsterKey}'s {swing.Name} ends before frame {frame}");
            }
            monster.Deactive();
        }
        Assert.Empty(faults);
    }

    /// <summary>The attack clips that the monster plays, each with the frame of its blow.</summary>
    private static IEnumerable<(ClipState Swing, int Frame)> Swings(Attacker monster)
    {
        if (monster is VorlGuardian2 guardian)
            return guardian.attackClips.Select((name, i) => (guardian.anim.FindClip(name)!, monster.attackFrames[i]));
        if (monster.m_anim is not { } player)
            return [];
        if (player.FindClip("Attack-1") is { } first && player.FindClip("Attack-2") is { } second)
            return [(first, monster.attackFrames[0]), (second, monster.attackFrames[1])];
        return player.FindClip("Attack") is { } only ? [(only, monster.attackFrames[0])] : [];
    }
}
