/*
 * Defines twenty-one late battles, 16-1 to 20-1, as data for the rest of the record: four regions
 * of five, then a last region with a single battle, so code must not count on five to a region.
 * Most scripts here are built around one large opponent written with a count of one, such as
 * 1*boneAlligator or 1*dragon, and the hint tells the player how to meet it. Swapping that
 * opponent therefore means rewriting the hint as well. Pressure spans 0.75 in 19-2 to 1.85 in
 * 17-2, and 20-1 has only 0.85, so a late battle need not have a high value.
 */
namespace Zarvok2.Workbench;

public sealed partial record BattleDesign
{
    /// <summary>
    /// The caret occurs only in regions 17 and 18 and marks groups brought by zeppelin: 18-5 has
    /// "bomber^3" and "sledge^", and its hint counts two zeppelins. Long scripts are joined from
    /// pieces, so the bars and spaces at a seam matter. In 20-1 one piece ends with a bar and the
    /// next begins with one, which makes an empty seventh slot among thirteen; removing either bar
    /// loses it. In hints the space before a closing quote keeps two words apart. The arrow body
    /// builds a new array of new records at each read, so callers that read it twice hold different
    /// instances.
    /// </summary>
    private static BattleDesign[] Marches =>
        [
            // Sirlance
            new(
                "16-1",
                Pressure: 1.5,
                "skeleton | zombie:2 | ~ bat | mummy:3 shade | necromancer:2 bat:2 | 1*boneAlligator | | ~ skeleton:3",
                "The Reanimated Gator raises warriors when it sees an upgraded melee "
                    + "tower by its road. Leave those at level one, and upgrade your shooters."
            ),
            new(
                "16-2",
                Pressure: 0.95,
                "zombie:3 | ~ gargoyle | skeleton armamon:2 | shade:3 bat:2 | "
                    + "! mummy:2 necromancer:2 | | 1*boneAlligator | ~ zombie:2 | ~ skeleton:3",
                "Once it has been hurt enough, the bone gator sweeps away the towers beside "
                    + "it. Archers with long range can stand where its tail does not reach."
            ),
            new(
                "16-3",
                Pressure: 1.15,
                "skeleton:2 | ~ bat:2 | zombie werewolf:3 | necromancer gargoyle | "
                    + "shade:2 bat | ! mummy:2 mummy:3 | | 1*boneAlligator",
                "Nearly all that walks in Sirlance is spectral. Last Rites for swordsmen "
                    + "and the Ghostwhistle for archers add their bonus to every blow."
            ),
            new(
                "16-4",
                Pressure: 0.95,
                "shade:3 | ~ bat | skeleton:2 zombie | necromancer:3 gargoyle:2 | "
                    + "! mummy grook:2 | 1*boneAlligator | ~ werewolf:3 | | necromancer:2 zombie:3",
                "One avenue keeps to the wall and never passes the crossing. Necromongers "
                    + "left alone on it arrive with an army, so post a swordsman there."
            ),
            new(
                "16-5",
                Pressure: 1.3,
                "skeleton:3 | zombie shade:2 | ~ bat:2 | necromancer:2 alphawolf:3 | 1*kingBat:2 | ! mummy gargoyle | "
                    + "1*boneAlligator | ~ werewolf:2 | | ~ skeleton:3 | necromancer mummy:2 zombie:3",
                "The whole graveyard rises behind its gator. Cannons where the avenues "
                    + "cross will break up the crowd; archers must deal with the Craags overhead."
            ),
            // Enerea
            new(
                "17-1",
                Pressure: 1.6,
                "hellhound | ~ bat | armamon:2 | insect:2 orcRiderMntd:3 | gargoyle sledge | 1*hellfury:2 bat:3",
                "The Hell Prince burns everyone around it, even on the march. Knights "
                    + "last longest in the heat, and shooters outside it take no harm."
            ),
            new(
                "17-2",
                Pressure: 1.85,
                "~ fly:2 | spiderling | bat:3 shade:2 | orcRiderMntd insect:2 | "
                    + "! gargoyle:3 spider | ~ bomber:2 | ! hellfury gargoyle fly:2",
                "Flyers come from three quarters and ignore the bridges. Their flights "
                    + "draw together near the castle, which is the place for your archers."
            ),
            new(
                "17-3",
                Pressure: 1.6,
                "~ bat:3 | skeleton:2 | insect orcRiderMntd:2 | tauren shade:2 | ! bat fly:2 gargoyle:3 | "
                    + "sledge^2 | ~ hellhound | ! hellfury:2 gargoyle orcRiderMntd:3",
                "Most of this battle is fought in the air, but a Hell Prince crosses "
                    + "the bridges at the end. Do not fill every spot with shooters."
            ),
            new(
                "17-4",
                Pressure: 1.3,
                "shade | ~ gargoyle:2 | tauren:2 insect:3 | bat orcRiderMntd:2 | ! hellfury shade:2 | "
                    + "bomber^ | 1*kingBat:3 armamon:2 | ! gargoyle gargoyle:2 tauren",
                "Gargoyles, Shifters and Hell Princes are all arcane. Dragon's Grief, the "
                    + "bow made against that class, serves you on the ground and in the sky."
            ),
            new(
                "17-5",
                Pressure: 1.4,
                "~ bat:2 | hellhound werewolf:2 | orcRiderMntd:3 fly | grook:2 shade | ! gargoyle insect:2 bat:3 | "
                    + "orcRider^2 | hellfury executioner:2 | ~ fly:3 | 1*kingBat orcRiderMntd:2 | ! gargoyle:3 hellfury:2 bat",
                "The sky darkens from every side. A shell aimed at one flyer "
                    + "bursts among all those near it, so mix cannons in with your bows."
            ),
            // Wartegal
            new(
                "18-1",
                Pressure: 1.4,
                "skeleton | bomber:2 | 1*hellKnightMntd:3 | ~ orcRiderMntd | "
                    + "sledge:2 orcRider:3 | bomber^ | ! hellKnightMntd executioner:2",
                "Kill a Zor Warg and its knight gets up in heavier armour. Stop "
                    + "the mount early, and have lances ready for the second fight."
            ),
            new(
                "18-2",
                Pressure: 1.2,
                "orcRider:3 | ~ orcRiderMntd:2 | bomber sledge:2 | cain:3 hellhound | "
                    + "! hellKnightMntd:2 | orcRider^3 | ! executioner tauren:2 hellKnightMntd:3",
                "The camp's three lanes stay apart until the very end. "
                    + "Spots between two lanes watch both, so take those first."
            ),
            new(
                "18-3",
                Pressure: 1.6,
                "bomber:2 | orcRider hellhound:3 | ~ orcRiderMntd | sledge:3 tauren | ! hellKnightMntd hellKnightMntd:2 | "
                    + "sledge^2 gargoyle:2 | ~ bomber:3 | ! hellfury executioner:3 hellKnight:2",
                "Almost the whole camp is of the warmonger class. The Horde "
                    + "Breaker and the Peacemaker cannon are on sale for just this army."
            ),
            new(
                "18-4",
                Pressure: 0.9,
                "hellhound:2 | bomber:3 werewolf | ~ orcRiderMntd:2 | sledge armamon:2 | ! tauren:3 cain | "
                    + "orcRider^ grook:2 | alphawolf:3 orcRiderMntd | ! hellKnightMntd executioner:2 hellKnightMntd:3",
                "Wargs and wolves are quick, and the lanes are straight. Faster "
                    + "horses and boots get your men onto them before they are past."
            ),
            new(
                "18-5",
                Pressure: 1.1,
                "orcRider | bomber:2 hellhound:3 | ~ orcRiderMntd | sledge:2 tauren:3 | ! hellKnightMntd cain:2 | bomber^3 orcRiderMntd:2 | "
                    + "executioner:2 grook | sledge^ | hellfury:3 armamon:2 | ! executioner tauren:2 hellKnightMntd:3",
                "The warlord opens all three gates and launches two zeppelins. Meet "
                    + "each lane once far out, and again where they join before the castle."
            ),
            // Atla
            new(
                "19-1",
                Pressure: 1.25,
                "hellhound | skeleton:2 | ~ bat | 2*lavademon | "
                    + "bat:2 armamon:2 | 1*dragon | | ~ lavademon:2 | | ~ hellhound",
                "Shells do nothing to Azuul Draco, and blades cannot reach it. "
                    + "Only archers win this battle: build many, and upgrade them."
            ),
            new(
                "19-2",
                Pressure: 0.75,
                "hellhound:2 | ~ bat:2 | lavademon bomber:2 | rocky gargoyle | "
                    + "! 1*flamezombie:2 zombie | 1*dragon | | ~ bomber | ~ bat | lavademon:2",
                "A Lava Demon swells and bursts when it dies, among whoever killed "
                    + "it. Shoot it before it reaches your line, and the blast is wasted."
            ),
            new(
                "19-3",
                Pressure: 1.35,
                "armamon | ~ insect | hellhound:2 lavademon | cain:2 bat:2 | ! hellfury rocky:2 | "
                    + "1*dragon | ~ shade | | | ~ lavademon:2 | cain gargoyle:2",
                "After each escape the dragon sweeps the field with fire, and men caught "
                    + "in it burn to death. Towers well apart do not all fall silent at once."
            ),
            new(
                "19-4",
                Pressure: 1.05,
                "hellhound | ~ orcRiderMntd:2 | lavademon:2 bomber | sledge gargoyle | ! hellfury:2 armamon | "
                    + "1*dragon | ~ hellhound:2 | | ~ lavademon | ~ bat | ! hellfury golem:2",
                "The dragon is open to attack for less than two minutes in all. "
                    + "Dragon's Grief, from the Archery, makes the most of them."
            ),
            new(
                "19-5",
                Pressure: 1,
                "bomber:2 | hellhound | ~ gargoyle:2 | lavademon rocky:2 | ! hellfury bat | 1*dragon | "
                    + "~ lavademon:2 | tauren shade:2 | ~ gargoyle | ! hellfury:2 lavademon executioner",
                "Your archers all turn to the dragon while it is in range. The trails "
                    + "are then left to swordsmen, knights and cannons, so do not starve them."
            ),
            // The Vorl
            new(
                "20-1",
                Pressure: 0.85,
                "skeleton | hellhound:2 | ~ gargoyle | shade lavademon:2 | ! hellKnightMntd bat:2 | 1*vorlGuardian | "
                    + "| ~ shade:2 | ~ gargoyle:2 | ~ grook:2 | necromancer | ~ orcRiderMntd | ! executioner:2 hellfury",
                "The Guardian falls four times, and its meteor crushes the towers in its "
                    + "way. Shells cannot harm it: trust lances, bows and the hero's Vorlbane."
            ),
        ];
}
