/*
 * Supplies the first twenty-five battles, 1-1 to 5-5, as literal designs that the rest of the
 * record can read through one private property. The scripts widen step by step: regions 1 and 2
 * use no colon numbers, and ":2" first appears in 3-1, where the maps begin to offer a second way
 * in. Hints teach in the same order and quote rules kept elsewhere, such as ten stars for the
 * Stable in 3-3 and twenty for artillery in 4-4. Those numbers are only prose here, so a change to
 * the rule does not reach them.
 */
namespace Zarvok2.Workbench;

public sealed partial record BattleDesign
{
    /// <summary>
    /// A number before the star fixes how many monsters a group has: 1-1 spells out 1, 2, 3 and 4
    /// skeletons, ten in all. A group without a star, like "zombie" in 1-2, states no number and
    /// leaves it to whatever reads the design. Monster names are bare text, so the compiler accepts
    /// a misspelt one. They also differ from the names players see: the hint of 2-1 says Vorl
    /// Hounds where the script says hellhound. Pressure is named but stands before unnamed
    /// arguments, which C# allows only while it remains the second constructor parameter.
    /// </summary>
    private static BattleDesign[] Lowlands =>
        [
            // Marshland
            new(
                "1-1",
                Pressure: 0.95,
                "1*skeleton | 2*skeleton | 3*skeleton | 4*skeleton",
                "One monster at the gate loses the battle. Build swordsmen beside the "
                    + "road at once: they stop a skeleton and hold it while others strike."
            ),
            new(
                "1-2",
                Pressure: 1.05,
                "skeleton | 2*zombie | skeleton | zombie | ! zombie skeleton",
                "Rotters are slow but take many blows. Put archers next to your "
                    + "swordsmen, so that arrows fall on monsters that are standing still."
            ),
            new(
                "1-3",
                Pressure: 1.3,
                "skeleton | zombie | ~ bat | hellhound zombie | ! skeleton bat | 1*flamezombie",
                "Arrows barely scratch the Hellflame, and it burns whoever strikes "
                    + "it. Wear it down with swordsmen, and give your hero the Holy Sword."
            ),
            new(
                "1-4",
                Pressure: 1.35,
                "zombie | ~ fly | mediumslime | fly skeleton | ~ bomber | 1*bigslime | ! fly zombie",
                "Vorl Flies are frail, but they cross the marsh in a straight line and in "
                    + "numbers. Two or three archers under their flight will thin the swarm."
            ),
            new(
                "1-5",
                Pressure: 1.1,
                "skeleton | ~ insect | zombie fly | bigslime | ! insect hellhound | "
                    + "~ bomber | 1*flamezombie zombie | ! insect cain",
                "The marsh sends Insectoids, which only shooters reach, and a Hellflame, "
                    + "which arrows cannot stop. Split your points between bows and blades."
            ),
            // Moorheim
            new(
                "2-1",
                Pressure: 1.1,
                "skeleton | ~ hellhound | zombie | hellhound | ! skeleton hellhound",
                "Vorl Hounds run past a swordsman who is already busy. "
                    + "Keep a second tower further down the lane to catch them."
            ),
            new(
                "2-2",
                Pressure: 1.1,
                "hellhound | zombie | skeleton hellhound | ~ zombie | ! hellhound zombie skeleton",
                "Command points do nothing in the bank. Queue your next "
                    + "tower early: it is built the moment you can pay for it."
            ),
            new(
                "2-3",
                Pressure: 1.3,
                "hellhound | zombie | ~ bat | 1*bigslime | skeleton bomber | ~ hellhound | ! bigslime bat",
                "A big slime bursts into four, and each of those into four more. "
                    + "Kill it far from the gate, and leave archers behind to mop up."
            ),
            new(
                "2-4",
                Pressure: 1.5,
                "skeleton | hellhound | ~ fly | cain | armamon hellhound | ~ bomber | bat zombie | ! cain hellhound",
                "The lane doubles back, so a tower between its two arms gets "
                    + "two turns at every Cain and hound. Upgrade those towers first."
            ),
            new(
                "2-5",
                Pressure: 1.3,
                "hellhound | 2*werewolf | ~ bat | cain skeleton | ! werewolf | "
                    + "~ fly | armamon bomber | insect zombie | ! werewolf hellhound",
                "A defender killed by a Lycanthrope rises as another. Never leave one "
                    + "swordsman alone with the pack: back him with knights and archers."
            ),
            // Dorwick
            new(
                "3-1",
                Pressure: 1.15,
                "skeleton | zombie:2 | 2*bat | hellhound skeleton:2 | bat | ! bat zombie:2",
                "Craags fly over your swordsmen and your hero. Only archers "
                    + "can bring them down, so build some near the market square."
            ),
            new(
                "3-2",
                Pressure: 1.2,
                "skeleton:2 | 1*mediumslime | ~ bat | hellhound:2 zombie | mediumslime:2 | ! mediumslime bat skeleton:2",
                "Slimes fall from the sky and split when they die. Build where "
                    + "the two streets meet again, and one tower guards them both."
            ),
            new(
                "3-3",
                Pressure: 1.4,
                "hellhound | skeleton:2 | 1*cain | bat bomber:2 | zombie mediumslime:2 | ~ fly | ! cain cain:2 hellhound",
                "A Cain outlasts a lone swordsman. With ten stars the Stable is "
                    + "open: a knight has the health to hold it while archers do the rest."
            ),
            new(
                "3-4",
                Pressure: 1.35,
                "zombie | hellhound:2 | ~ bat | sledge skeleton:2 | ! bomber bomber:2 | "
                    + "mediumslime bat | armamon:2 cain | ! sledge:2 zombie bat",
                "Uroog bombers come down both streets at once and blow up your front "
                    + "line. Archers aim at them early: let arrows meet them before swords do."
            ),
            new(
                "3-5",
                Pressure: 1.1,
                "skeleton | werewolf:2 | ~ insect | 1*alphawolf | bigslime:2 bat | "
                    + "! bomber armamon:2 | ~ zombie | cain:2 insect | ! alphawolf werewolf:2",
                "The Alpha Lycan leads its pack in last of all. Fresh armour from "
                    + "the Barrack keeps your swordsmen alive, and so on your side."
            ),
            // Fallsea
            new(
                "4-1",
                Pressure: 1.1,
                "skeleton | hellhound:2 | 2*bomber | ~ bat | zombie:2 bomber | ! skeleton bomber:2 bat:2",
                "An Uroog bomber explodes as soon as a swordsman comes near. "
                    + "Shoot it on the way in, and keep your blades behind the bows."
            ),
            new(
                "4-2",
                Pressure: 1.45,
                "zombie:2 | 2*armamon | ~ bat:2 | hellhound bomber:2 | armamon:2 | fly skeleton | ! armamon cain:2",
                "Arrows glance off an Armamon while it rolls. It uncurls to "
                    + "fight, so stop it with a swordsman inside your archers' range."
            ),
            new(
                "4-3",
                Pressure: 1.55,
                "skeleton | ~ orcRiderMntd | hellhound:2 armamon | orcRiderMntd:2 | "
                    + "~ bomber | sledge:2 bat | ! orcRiderMntd zombie:2 orcRiderMntd:2",
                "Shoot a Zor Craag down and its master walks on from where it fell. "
                    + "Bring it down early, with a melee tower still between it and the gate."
            ),
            new(
                "4-4",
                Pressure: 1.15,
                "hellhound:2 | bomber skeleton:2 | ~ orcRiderMntd | armamon sledge:2 | "
                    + "! insect bat:2 | ~ mediumslime | werewolf:2 cain | ! orcRiderMntd:2 bomber sledge",
                "Both tracks round the headland together. Artillery there, open at "
                    + "twenty stars, hits the whole crowd that your swordsmen are holding up."
            ),
            new(
                "4-5",
                Pressure: 1.1,
                "skeleton:2 | bomber hellhound:2 | ~ orcRiderMntd:2 | tauren | ! armamon:2 sledge | "
                    + "insect bat:2 | ~ bomber:2 | cain orcRiderMntd | ! tauren:2 sledge orcRiderMntd:2",
                "The raiders land with everything they have. A Tauren tramples through one "
                    + "line of defenders, so hold the coast road in depth, with two or three."
            ),
            // Blackrock
            new(
                "5-1",
                Pressure: 1.5,
                "skeleton | armamon | ~ bat | hellhound bomber | zombie bat:2 | 1*golem skeleton",
                "The Rock Golem's armour blunts arrows, and its slam stuns everyone "
                    + "near it. Knights' lances pierce armour: meet it with them."
            ),
            new(
                "5-2",
                Pressure: 1.3,
                "hellhound | 1*sledge | ~ fly:2 | skeleton bomber | sledge | bat armamon | ! 1*golem sledge",
                "A Sledge Warrior answers some hits with a spin that hurts all who stand "
                    + "beside it. Hold it with one defender and let archers do the killing."
            ),
            new(
                "5-3",
                Pressure: 1.7,
                "skeleton | 1*rocky | ~ bat:2 | bomber hellhound | rocky | insect sledge | ~ armamon | ! 1*golem rocky",
                "Rock Elementals are mostly armour. A shell's splash ignores armour "
                    + "on all but one of its victims, so bunch them up under a cannon."
            ),
            new(
                "5-4",
                Pressure: 1.75,
                "hellhound | sledge | ~ insect | 1*tauren | rocky bomber | "
                    + "! bat orcRiderMntd:2 | golem skeleton | ! tauren armamon",
                "Nothing can target a charging Tauren. Spread your towers down the "
                    + "switchbacks, so that someone is waiting wherever it stops for breath."
            ),
            new(
                "5-5",
                Pressure: 1.45,
                "armamon | bomber skeleton | ~ bat:2 | rocky sledge | ! golem | 1*kingBat:2 | "
                    + "tauren hellhound | ~ insect | rocky bomber | ! golem tauren bat",
                "Flyers cut straight across the quarry while golems grind down its benches. "
                    + "Shooters in the middle can reach both; lances belong on the road."
            ),
        ];
}
