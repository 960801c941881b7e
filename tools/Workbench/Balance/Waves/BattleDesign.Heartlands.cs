/*
 * Holds the hand-written designs of twenty-five battles, 6-1 to 10-5, five for each of five
 * regions, as plain data with no logic of its own. Each design joins an id, a Pressure number, a
 * wave script in a small text notation, and a hint in prose. The table is private, so the data
 * leaves only through other members of the same record. Script and hint must be edited together,
 * because the hint describes what the script sends: 7-5 promises two Crystal Golems, and its
 * script has 1*golemCrystal in the seventh and the tenth of its ten slots.
 */
namespace Zarvok2.Workbench;

public sealed partial record BattleDesign
{
    /// <summary>
    /// Bars cut a script into slots, and spaces part the groups inside one. The number after a
    /// colon picks the way in, and a group without one uses the first: 8-4 ends with "spider
    /// spider:2 spider:3", which its hint describes as Crawlers from all three galleries. A slot
    /// may be empty, so 9-1 has ten slots of which the seventh and ninth name no monster; deleting
    /// such a bar as a slip would shorten the script. Pressure runs from 0.9 in 10-3 to 1.85 in
    /// 7-1, 7-2 and 7-3, and does not climb steadily with the ids.
    /// </summary>
    private static BattleDesign[] Heartlands =>
        [
            // Tiris
            new(
                "6-1",
                Pressure: 1.7,
                "skeleton | 1*mummy:2 | ~ insect | hellhound skeleton:2 | mummy | ! mummy:2 insect:2 armamon",
                "Mummies are slow and heal when nobody is hurting them. Cover "
                    + "the trails without long gaps, so that their wounds stay open."
            ),
            new(
                "6-2",
                Pressure: 1.75,
                "skeleton:2 | hellhound | ~ fly:2 | mummy bomber:2 | insect armamon | ~ skeleton | 1*sandGolem:2 mummy",
                "The Sand Golem whirls up everyone around its opponent, then needs twenty "
                    + "seconds to do it again. Send a second tower's men in after the storm."
            ),
            new(
                "6-3",
                Pressure: 1.35,
                "armamon | mummy:2 | ~ insect:2 | cain skeleton:2 | ! bomber hellhound:2 | "
                    + "1*sandGolem | fly insect:2 | ! mummy mummy:2 skeleton",
                "The tombs empty onto both trails at the end. Where they cross, one "
                    + "cannon behind a line of swordsmen is worth three towers elsewhere."
            ),
            new(
                "6-4",
                Pressure: 1,
                "skeleton | mummy:2 | ~ insect | 1*necromancer | armamon:2 hellhound | "
                    + "! mummy bat:2 | sandGolem:2 | ! necromancer necromancer:2 skeleton",
                "A Necromonger raises three skeletons whenever it is left in peace. Get "
                    + "a swordsman or a knight onto it early: it cannot cast while it fights."
            ),
            new(
                "6-5",
                Pressure: 1.3,
                "skeleton:2 | bomber armamon:2 | ~ fly | mummy necromancer:2 | ! insect fly:2 | "
                    + "sandGolem cain:2 | ~ hellhound | 1*flamezombie:2 mummy | ! sandGolem:2 necromancer mummy:2",
                "Sand Golems lift your front line just as the dead arrive behind "
                    + "them. Shooters standing back from the fight stay on their feet."
            ),
            // Greenland
            new(
                "7-1",
                Pressure: 1.85,
                "hellhound | armamon:2 | ~ insect | rocky mediumslime:2 | ! cain fly:2 werewolf | | 1*golemCrystal",
                "Common weapons hardly chip the Crystal Golem. Buy the Crystal Hammer at "
                    + "the Castle and have your hero wield it: the kill lifts him past level 40."
            ),
            new(
                "7-2",
                Pressure: 1.85,
                "mediumslime | hellhound:2 | 1*treant | ~ fly | "
                    + "cain:2 insect:2 | werewolf armamon:2 | ! treant treant:2 fly",
                "Tree Elementals soak up blows while quicker monsters slip by. "
                    + "The side track skips the loop, so be sure that it is guarded too."
            ),
            new(
                "7-3",
                Pressure: 1.85,
                "armamon:2 | ~ insect:2 | rocky hellhound:2 | bigslime | ! treant:2 fly | "
                    + "~ werewolf | 1*golemCrystal | ! cain rocky:2 insect",
                "Another Crystal Golem walks the long loop. Knights with the Quarry "
                    + "Pick can crack it there, and spare your hero the fight at the gate."
            ),
            new(
                "7-4",
                Pressure: 1.25,
                "werewolf | mediumslime:2 | ~ bat | treant cain:2 | ! insect fly:2 | "
                    + "rocky:2 armamon | ~ hellhound:2 | ! 1*golemCrystal alphawolf:2",
                "Wolves take the short track while a harder Crystal Golem holds "
                    + "your attention on the loop. Towers at the crossing can fight both."
            ),
            new(
                "7-5",
                Pressure: 1.5,
                "hellhound:2 | armamon | ~ insect | bigslime:2 cain | ! treant rocky:2 | gargoyle:2 fly | "
                    + "1*golemCrystal | ~ werewolf:2 | treant:2 insect | ! 1*golemCrystal cain:2",
                "Two Crystal Golems come, a minute apart. Arrows are wasted on "
                    + "them: put your gold into lances with high armour piercing."
            ),
            // Trox
            new(
                "8-1",
                Pressure: 1.75,
                "skeleton | ~ bat | hellhound:2 | 1*spider:3 | bomber:2 rocky | ! spider:3 spider:2 bat:2",
                "A Vorl Crawler lays eight eggs after every long walk. Arrows bounce "
                    + "off the eggs: smash them with blades or shells within ten seconds."
            ),
            new(
                "8-2",
                Pressure: 1.55,
                "bomber:3 | skeleton:2 | ~ bat:2 | spider sledge:3 | "
                    + "armamon:2 bat | ~ spiderling:3 | ! spider:2 rocky sledge:3",
                "Three galleries are too many to guard one by one at first. Start "
                    + "at the ore yard, where they meet, and build outward from there."
            ),
            new(
                "8-3",
                Pressure: 1.05,
                "spiderling:2 | ~ bat | rocky skeleton:3 | spider:2 bomber | "
                    + "! bat bat:2 | sledge:3 zombie | ~ hellhound:2 | 1*kingBat spider:3",
                "The Uhtracraag cannot be hurt while one of its four Craags still "
                    + "circles it. You need archers early on its flight and more near the end."
            ),
            new(
                "8-4",
                Pressure: 1,
                "skeleton:3 | bomber spiderling:2 | ~ bat:2 | spider rocky:3 | ! sledge:2 armamon | "
                    + "1*kingBat:2 | golem:3 bomber:2 | ! spider spider:2 spider:3",
                "Crawlers come out of all three galleries at the last. One shell can "
                    + "clear a whole clutch of eggs, so have artillery standing by then."
            ),
            new(
                "8-5",
                Pressure: 1.15,
                "spiderling | bomber:2 skeleton:3 | ~ bat | spider:2 sledge | ! rocky:3 rocky | "
                    + "shade:2 bat:2 | ~ spiderling:3 | golem spider:3 | ! 1*kingBat spider:2 bat:2",
                "The mine's king flies in over a floor full of Crawlers. Shells burst either "
                    + "in the air or on the ground, so cannons alone will miss one or the other."
            ),
            // Pineyard
            new(
                "9-1",
                Pressure: 1.1,
                "hellhound | zombie:2 | ~ bat | werewolf cain:2 | insect:2 treant | "
                    + "1*twoHeadDragon | | ~ hellhound:2 | | ~ werewolf",
                "The Twin Draco hovers out of reach of any blade. Build archers and "
                    + "artillery under it, and kill it before its last flight to the gate."
            ),
            new(
                "9-2",
                Pressure: 1.1,
                "werewolf:2 | ~ insect | cain armamon:2 | bat:2 hellhound | "
                    + "! treant:2 zombie | 1*twoHeadDragon | | ~ werewolf | ~ bat | cain:2",
                "Each time the Twin Draco howls, beasts come down the forest roads. "
                    + "Keep swordsmen at both bridges even while you build against the sky."
            ),
            new(
                "9-3",
                Pressure: 1.55,
                "hellhound:2 | ~ fly | werewolf zombie:2 | treant insect:2 | ! alphawolf:2 cain | "
                    + "1*twoHeadDragon | ~ hellhound | | werewolf:2 | treant bat",
                "The dragon returns to a different stretch of the river each time. "
                    + "Shooters that reach two of its stands earn their cost twice."
            ),
            new(
                "9-4",
                Pressure: 1.4,
                "werewolf | ~ insect:2 | cain:2 hellhound | treant fly | ! alphawolf werewolf:2 | "
                    + "1*twoHeadDragon | ~ armamon:2 | cain | ~ insect | ! treant:2 alphawolf",
                "Both heads spit at your hero and your melee men, never at shooters. "
                    + "Expect gaps on the roads, and keep a second tower behind each."
            ),
            new(
                "9-5",
                Pressure: 1.55,
                "hellhound | werewolf:2 | ~ bat:2 | treant cain:2 | ! insect alphawolf | 1*twoHeadDragon | "
                    + "~ spider:2 | werewolf armamon:2 | ~ orcRiderMntd | ! treant alphawolf:2 insect:2",
                "This is the oldest of the Twin Dracos, and it never heals. Every arrow "
                    + "counts: buy the best bow you can, and a quiver for its critical hits."
            ),
            // Juno
            new(
                "10-1",
                Pressure: 1.25,
                "skeleton | zombie:2 | 1*gargoyle | rocky armamon:2 | "
                    + "~ gargoyle:2 | sledge skeleton:2 | ! gargoyle gargoyle:2 mummy",
                "Gargoyles are flying stone, and weak arrows do little to "
                    + "them. Heavy bows and cannon shells get through their armour."
            ),
            new(
                "10-2",
                Pressure: 1.3,
                "skeleton:2 | ~ fly | 1*grook | cain:2 armamon | "
                    + "gargoyle:2 hellhound | ~ zombie:2 | ! grook grook:2 sledge",
                "Left alone, a Grook conjures three balls, and each can nearly kill a "
                    + "swordsman. Fallen men come back in eight seconds: keep a second line."
            ),
            new(
                "10-3",
                Pressure: 0.9,
                "shade | skeleton:2 | ~ gargoyle | mummy:2 grook | ! armamon sledge:2 | "
                    + "insect gargoyle:2 | ~ bomber | ! golem necromancer:2 gargoyle",
                "The two ways mirror each other, and the attack swings from side to "
                    + "side. Towers before the gate serve both; build on the wings later."
            ),
            new(
                "10-4",
                Pressure: 0.95,
                "skeleton | shade:2 | ~ gargoyle:2 | grook rocky:2 | ! sledge sledge:2 | "
                    + "orcRiderMntd gargoyle:2 | necromancer tauren:2 | ! grook:2 golem gargoyle",
                "Grooks and Necromongers are warlocks. The Hexbreaker, sold at the "
                    + "Archery about now, adds its bonus to every arrow that hits one."
            ),
            new(
                "10-5",
                Pressure: 1.1,
                "shade:2 | hellhound skeleton:2 | ~ gargoyle | necromancer:2 rocky | ! gargoyle gargoyle:2 | "
                    + "executioner grook:2 | ~ shade | 1*kingBat:2 mummy | ! golem golem:2 gargoyle",
                "Every statue in Juno wakes: stone in the air, then stone on both roads. "
                    + "Cannons hurt it all, as long as knights keep the golems at a distance."
            ),
        ];
}
