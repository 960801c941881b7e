/*
 * Builds two battle lessons as chains of steps, which run in the order written. Each begins by
 * sending the commands that hold the battle back and lifts them just before it ends. In between, a
 * drag of a tower's button is given to Repeat as a method, so that a cancelled drag adds its whole
 * run of steps again until the awaited event comes. Each drag ends released, so the lessons call
 * Hold again before they go on.
 */
namespace Zarvok2.Content;

// The lessons that hold a battle back at its start.
public static partial class Lessons
{
    private const string Field = "PanSurface";
    /// <summary>
    /// Both lessons' drags aim at this name, so changing it moves the target of both.
    /// </summary>
    private const string Spot = "Spot2";

    /// <summary>Longer than the build menu takes to fan out.</summary>
    private const float MenuSeconds = 0.2f;

    /// <summary>
    /// HoldBattle sends each of these the same value, true to hold and false to let go, so a
    /// command with the opposite sense doesn't belong here.
    /// </summary>
    private static readonly string[] BattleHolds =
    [
        "tutorstate_map",
        "tutorstate_mockguild",
        "tutorstate_guildQ",
        "tutorstate_bi2",
        "tutorstate_upgui",
    ];

    private static Aim CommandPoints => Aim.At("MoneyCounter", 20, -14);

    /// <summary>Where the hand takes a tower's button: off its middle, so that the price under it stays in sight.</summary>
    private static readonly Vector2 Grip = new(26, 22);

    /// <summary>
    /// The spot is prepared once, outside the Repeat, so a cancelled drag doesn't prepare it again.
    /// Aim.LastTower comes only after guild_built, when there is a tower to point at.
    /// </summary>
    private static Lesson FirstBattle =>
        new Lesson("Map1")
            .HoldBattle(true)
            .Say(
                "Monsters will follow the road to this [gate]. If one gets in, we lose.",
                Bottom,
                Aim.InField("HERO_Castle")
            )
            .Say("Towers cost [command points] Φ. In battle you gain more every second.", Bottom, CommandPoints)
            .Do("buildspot_tutorial")
            .Repeat(DragSwordsmen, until: "guild_built", againOn: "canceled")
            .Hold()
            .Clear()
            .Pause(1.5f)
            .Show("Its swordsman will block the road. Now [click the tower].", Bottom, Aim.LastTower)
            .ClickUntil(Field, "upgrade_ui_placed")
            .Say(
                "When you have the points, [Upgrade] adds another soldier, up to three.",
                Bottom,
                Aim.At("UpgradeButton", 24, 10)
            )
            .Do("close_upgradeui")
            .Say("Here they come! Keep building on the other spots, and I'll guard the gate.", Bottom)
            .HoldBattle(false)
            .End();

    /// <summary>
    /// The points are set before the drag because the Repeat ends on guild_queued, not guild_built:
    /// 40 has to leave the player short of the archer tower's price.
    /// </summary>
    private static Lesson Queue =>
        new Lesson("MapQueue")
            .HoldBattle(true)
            .Set("set_commandpoint", 40)
            .Say("Say you are short of points Φ. You can still [order a tower ahead].", Bottom, CommandPoints)
            .Repeat(DragArchers, until: "guild_queued", againOn: "canceled")
            .Hold()
            .Say("It is built as soon as you can pay. Up to [five orders] wait in line.", Bottom, Aim.LastTower)
            .Show("Changed your mind? [Click the order] to cancel it.", Bottom, Aim.LastTower)
            .ClickUntil(Field, "guildqueue_canceled")
            .Say("Swordsmen hold the monsters while [archers] shoot them down. Build both!", Bottom)
            .HoldBattle(false)
            .End();

    // Opening the menu tints its buttons afresh, and a drag's end switches panning back on: both are undone each time.
    private static void DragSwordsmen(Lesson lesson) =>
        lesson
            .Hold()
            .Click("BuildButton", "Let's raise one. Click [Build].", Bottom, Aim.At("BuildButton", 26, 0))
            .Do("disable_build", "archer")
            .Await("build_interface_expanded")
            .DragTower("SwordsmanButton", "Press the [swordsman tower], drag it onto the spot, and let go.");

    /// <summary>
    /// Here a command takes the place of the click on Build. The pause precedes it on every
    /// attempt, retries included.
    /// </summary>
    private static void DragArchers(Lesson lesson) =>
        lesson
            .Hold()
            .Pause(MenuSeconds)
            .Do("start_queue_tutorial")
            .Await("build_interface_expanded")
            .DragTower("ArcherButton", "Press the [archer tower], drag it onto the spot, and let go.");

    extension(Lesson lesson)
    {
        private Lesson HoldBattle(bool held)
        {
            foreach (var command in BattleHolds)
                lesson.Set(command, held);
            // These two take the opposite value: HoldBattle(true) sends them false, and
            // HoldBattle(false) sends true.
            return lesson.Set("setzoom", !held).Set("show_map_pausebtn", !held);
        }

        // Release comes last, after map control is off, so that the drag itself doesn't pan the
        // map.
        private Lesson DragTower(string button, Remark remark) =>
            lesson.Show(remark, Bottom, Aim.DraggingIntoField(button, Spot, Grip)).Do("disable_map_control").Release();
    }
}
