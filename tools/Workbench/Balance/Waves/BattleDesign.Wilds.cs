/*
 * Scripts the twenty-five battles of maps 11 to 15 for the table that All joins from its regional
 * lists and sorts by Step. Waves turns a Script into timed waves: the first round starts at 7
 * seconds, each later one 19 after the last, or 25 after a surge. Troop.Parse reads each word, and
 * Muster sizes those without a count from the round's budget, which Pressure scales. Of picks a
 * battle by its position in the sorted table, so a stage left out or entered twice would shift the
 * battles after it. The Hint goes out separately through MapAssets.Hints and has no effect on the
 * waves.
 */
namespace Zarvok2.Workbench;

public sealed partial record BattleDesign
{
    /// <summary>
    /// As a property this list is built when All reads it, so it does not depend on the order in
    /// which static fields of the partial files are initialised. In 11-1 the surge is the seventh
    /// round and starts at 7 + 6 * 19 = 121 seconds, its troops 3 seconds apart. Pressure counts in
    /// full from 96 seconds on, so the budget is about 52.9 * 1.6 * 1.35 = 114 blows, halved
    /// between the two shade troops because 1*sandGolem takes no share. Bosses carry "1*" for the
    /// same reason: without it the budget would set their number. Hints may describe their script,
    /// as 11-4 does with "sledge^", so change both together.
    /// </summary>
    private static BattleDesign[] Wilds =>
        [
            // Watu
            new(
                "11-1",
                Pressure: 1.6,
                "hellhound | 2*shade:2 | ~ bat | armamon rocky:2 | shade | tauren:2 bat:2 | ! shade shade:2 1*sandGolem",
                "A Vorl Shifter dodges the first hit and leaps ahead. Let an archer "
                    + "spend that trick early in the gorge, with blades waiting further on."
            ),
            new(
                "11-2",
                Pressure: 1.75,
                "bomber | shade:2 | ~ orcRiderMntd | cain hellhound:2 | "
                    + "! tauren | gargoyle:2 sledge:2 | ! tauren:2 cain shade",
                "Taurens and Shifters both skip stretches of road, and the cleft is "
                    + "shorter still. Put your strongest towers after the place where it rejoins."
            ),
            new(
                "11-3",
                Pressure: 1.35,
                "armamon:2 | ~ orcRiderMntd:2 | rocky shade:2 | sledge bomber:2 | "
                    + "! tauren tauren:2 | ~ insect | sandGolem grook:2 | ! rocky:2 orcRiderMntd sledge",
                "Warmongers fill the canyon: Taurens, Sledge Warriors and "
                    + "riders. The Bullfighter lance from the Stable is made for them."
            ),
            new(
                "11-4",
                Pressure: 1.7,
                "shade | hellhound:2 bomber | ~ gargoyle | tauren:2 armamon | ! rocky sledge:2 | "
                    + "orcRiderMntd sledge^ | sandGolem:2 zombie | ! tauren shade:2 grook",
                "A zeppelin drops Sledge Warriors part of the way down the gorge. Do "
                    + "not spend everything at the entrance, or they will land behind you."
            ),
            new(
                "11-5",
                Pressure: 1.85,
                "hellhound:2 | shade armamon:2 | ~ orcRiderMntd | cain tauren:2 | ! bomber bomber:2 sledge | "
                    + "gargoyle gargoyle:2 | golem grook:2 | ~ shade:2 | executioner rocky:2 | ! tauren tauren:2 cain",
                "It ends in a stampede of Taurens. They trample any man in their "
                    + "path, so let level-three archer towers strike between the charges."
            ),
            // Minarth
            new(
                "12-1",
                Pressure: 1.75,
                "werewolf | hellhound:2 | ~ bat | sledge:3 zombie | cain:2 bat:2 | 1*iceGolem werewolf:3",
                "The Freeze Golem locks everyone near it in ice for five seconds. "
                    + "Fight it from a distance, and have a second melee tower further along."
            ),
            new(
                "12-2",
                Pressure: 1.5,
                "hellhound:3 | werewolf | ~ gargoyle | sledge:2 armamon | "
                    + "! alphawolf:3 | bat:2 cain:2 | ! iceGolem:2 werewolf sledge:3",
                "One track slips from the upper road to the lower. A tower "
                    + "between the two can turn to whichever the wolves have chosen."
            ),
            new(
                "12-3",
                Pressure: 1.6,
                "werewolf:2 | ~ orcRiderMntd | skeleton:3 bomber | orcRider^2 | "
                    + "sledge cain:3 | ~ bat:2 | ! iceGolem alphawolf:2 orcRiderMntd:2",
                "The Orc Zeppelin never attacks the gate, but the battle is not won "
                    + "until it falls. Shoot it down early, and its cargo never lands."
            ),
            new(
                "12-4",
                Pressure: 1,
                "hellhound | bomber:2 werewolf:3 | ~ gargoyle:2 | grook cain:2 | ! alphawolf werewolf:2 | "
                    + "sledge^3 | iceGolem:2 bat | ! iceGolem executioner:3 orcRiderMntd",
                "Frozen defenders hold nobody, and the Lyncher walks in right behind the "
                    + "ice. Three small melee towers do better here than a single great one."
            ),
            new(
                "12-5",
                Pressure: 1,
                "werewolf:3 | hellhound armamon:2 | ~ bat | alphawolf:2 sledge | ! iceGolem:3 cain | "
                    + "bomber^ gargoyle:2 | ~ shade:2 | tauren:3 treant | 1*kingBat | ! alphawolf iceGolem:2 werewolf:3",
                "The winter pack runs on all three tracks at once. Wolves turn the men "
                    + "they kill, so buy health and armour before you buy a sharper sword."
            ),
            // Ystari
            new(
                "13-1",
                Pressure: 1.8,
                "werewolf | skeleton:2 | ~ bat | cain sledge:2 | "
                    + "gargoyle:2 alphawolf | 1*wyvern | | ~ werewolf:2 | | ~ skeleton",
                "The Frost Wyvern's ball leaps from its target to three more nearby. It "
                    + "aims at melee men, so give your shooters some room around the lake."
            ),
            new(
                "13-2",
                Pressure: 1.1,
                "skeleton | ~ gargoyle | werewolf:2 armamon | bat:2 rocky:2 | "
                    + "! 1*iceGolem skeleton:2 | 1*wyvern | | ~ sledge | ~ bat | alphawolf:2",
                "The wyvern leaves three times, and after the third it flies straight "
                    + "for the gate. Keep archers by the castle for that last pass."
            ),
            new(
                "13-3",
                Pressure: 1.2,
                "hellhound:2 | ~ bat:2 | werewolf zombie:2 | gargoyle shade | "
                    + "! iceGolem:2 cain | 1*wyvern | ~ skeleton | | alphawolf | 1*kingBat:2",
                "An Uhtracraag follows the wyvern over the ice, and your archers will "
                    + "turn to its escort. Artillery keeps up the fire on the big ones."
            ),
            new(
                "13-4",
                Pressure: 1.2,
                "werewolf:2 | ~ gargoyle:2 | armamon shade:2 | iceGolem bat | ! alphawolf:2 sledge | "
                    + "1*wyvern | ~ hellhound | cain:2 | ~ gargoyle | ! iceGolem:2 werewolf",
                "While the wyvern is away the roads round the lake fill up. Use "
                    + "those quiet spells overhead to upgrade your swordsmen and knights."
            ),
            new(
                "13-5",
                Pressure: 1.55,
                "skeleton:2 | werewolf | ~ gargoyle | rocky:2 shade | ! iceGolem bat:2 | 1*wyvern | "
                    + "~ alphawolf:2 | sledge rocky:2 | ~ hellhound:2 | ! iceGolem iceGolem:2 werewolf",
                "No weapon has a bonus against the wyvern, so plain attack is what "
                    + "counts. Arm guards that quicken your archers add to it as well."
            ),
            // Kala
            new(
                "14-1",
                Pressure: 1.85,
                "mediumslime | ~ insect | spiderling:2 | cain:3 fly:2 | spider bomber:2 | 1*executioner:3 treant:2",
                "The Lyncher kills its opponent outright every seven seconds, whatever "
                    + "his armour. Feed it cheap swordsmen and keep it away from your hero."
            ),
            new(
                "14-2",
                Pressure: 1.45,
                "spiderling:3 | ~ bat:2 | zombie armamon:2 | treant:3 insect | "
                    + "! bigslime:2 | grook spider:3 | ! executioner executioner:2 fly",
                "Paths reach the clearing from three sides and only meet at the "
                    + "gate. Give each a melee tower, and put the shooters in the middle."
            ),
            new(
                "14-3",
                Pressure: 1.1,
                "fly | mediumslime:2 | spider:3 shade | ~ insect:2 | ! treant tauren:2 | "
                    + "bigslime:3 fly | grook:2 cain | ! executioner:3 spider insect",
                "Flies, hatchlings and slime drops swarm by the dozen. Ammunition with "
                    + "a high splash value kills them in heaps, where arrows take them singly."
            ),
            new(
                "14-4",
                Pressure: 1.75,
                "spiderling:2 | ~ insect | armamon:3 mediumslime | treant:2 orcRiderMntd:2 | "
                    + "! spider spider:3 | ~ fly:2 | executioner:2 grook | ! treant bigslime:2 treant:3",
                "Old Tree Elementals shield what walks behind them, because towers shoot "
                    + "the monster nearest the gate. Splash reaches the ones at the back."
            ),
            new(
                "14-5",
                Pressure: 1.55,
                "hellhound:3 | spiderling zombie:2 | ~ insect:2 | spider:2 shade:3 | ! bigslime treant:3 | fly insect:2 | "
                    + "executioner necromancer:2 | ~ bomber:3 | sandGolem:2 spider | ! executioner:3 treant insect",
                "The temple's last guard tries each path in turn. Disband a tower that the "
                    + "fight has left, and half its cost comes back to spend where it is needed."
            ),
            // Fientom
            new(
                "15-1",
                Pressure: 1.3,
                "mediumslime | zombie:2 | ~ insect | bigslime hellhound:2 | fly:2 mummy | 1*alligator | | ~ mediumslime:2",
                "The Vorl Gator's tail flattens towers near it, most often when two men "
                    + "hold it at once. Spread your towers out, and save points to rebuild."
            ),
            new(
                "15-2",
                Pressure: 1.85,
                "zombie | ~ fly | mediumslime:2 bomber | treant insect:2 | "
                    + "! bigslime:2 cain | 1*alligator | ~ fly | ~ zombie:2",
                "The gator can lash only once in thirty seconds. Offer it a lone "
                    + "cheap tower first, then hit it with everything while its tail rests."
            ),
            new(
                "15-3",
                Pressure: 1.85,
                "hellhound:2 | ~ insect:2 | zombie mediumslime:2 | sledge fly | "
                    + "! bigslime werewolf:2 | 1*alligator | ~ armamon:2 | insect | zombie:2",
                "Monsters wade in by the ford while the gator takes the long "
                    + "causeway. It is a beast: knights with the Gator Gaff cut it deepest."
            ),
            new(
                "15-4",
                Pressure: 1.85,
                "mediumslime:2 | ~ fly:2 | shade zombie:2 | treant:2 insect | ! bigslime spider:2 | "
                    + "1*alligator | ~ hellhound:2 | cain:2 fly | ! bigslime:2 insect:2",
                "Slimes keep falling after the gator has wrecked your front. Hold "
                    + "one artillery tower back near the castle, out of reach of its tail."
            ),
            new(
                "15-5",
                Pressure: 1.35,
                "zombie:2 | hellhound | ~ insect | bigslime:2 grook | ! treant fly:2 | 1*alligator | "
                    + "~ shade:2 | spider:2 insect:2 | ~ bomber | ! bigslime treant:2 fly",
                "The eldest gator bites through armour, but it never heals. Damage "
                    + "done at the very start of the causeway still counts at the end."
            ),
        ];
}
