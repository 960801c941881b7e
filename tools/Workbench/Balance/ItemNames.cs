/*
 * Keeps a block of comma-separated display names for each item shape and turns a block into an
 * array on request. The array carries no keys of its own: a name belongs to a look only by sharing
 * its position in ItemSet.All. Each block therefore holds eighteen names, four for each of the
 * first four styles and two for Noble. Adding, removing or moving a set means making the same
 * change at the same place in each block, or later names slide onto the wrong look. A new shape in
 * ItemKind.All likewise needs an entry here under exactly the same key.
 */
namespace Zarvok2.Workbench;

/// <summary>The names of the ordinary items. A quality such as "Legendary" goes in front, so they stay short.</summary>
public static class ItemNames
{
    // By shape, in the order of ItemSet.All: a line to a style, from the lowest band up.
    private static readonly Dictionary<string, string> Names = new()
    {
        ["SWORD"] = """
            Watch Sword, Steel Longsword, Kingsblade, Wyrmfang
            Hunting Sabre, Dune Scimitar, Leafblade, Thunderclap
            Bronze Cleaver, Dwarven Warblade, Winter's Edge, Cinderbrand
            Jawbone Sword, Widow's Kiss, Jade Serpent, Riftcutter
            Moonsliver, Dawnbringer
            """,
        ["HELM"] = """
            Watch Cap, Steel Sallet, Queen's Crown, Wyrm Crest
            Feathered Hood, Dune Veil, Laurel Circlet, Stormcrown
            Bronze Casque, Miner's Helm, Rime Diadem, Cinder Crown
            Skull Mask, Widow's Veil, Jade Headdress, Rift Halo
            Moon Tiara, Sunburst Crown
            """,
        ["ARMOR"] = """
            Watch Gambeson, Steel Cuirass, Court Plate, Wyrmscale Mail
            Deerskin Jerkin, Dune Silks, Leafweave Tunic, Storm Mantle
            Bronze Corslet, Deepforge Plate, Glacier Plate, Cinder Mail
            Ribcage Vest, Webspun Corset, Jade Lamellar, Rift Shroud
            Moonlit Mail, Dawn Aegis
            """,
        ["ARMS"] = """
            Watch Gloves, Steel Gauntlets, Court Gauntlets, Wyrm Talons
            Falconer Gloves, Dune Wraps, Vine Bracers, Spark Grips
            Bronze Cuffs, Anvil Fists, Rime Gauntlets, Cinder Fists
            Knucklebones, Silk Gloves, Jade Bangles, Rift Claws
            Moon Bracers, Dawn Gauntlets
            """,
        ["BOOTS"] = """
            Watch Boots, Steel Greaves, Court Sabatons, Wyrmhide Boots
            Trail Boots, Dune Sandals, Mosswalkers, Galestriders
            Bronze Greaves, Hobnail Boots, Snowtreaders, Ashwalkers
            Shinbone Guards, Webwalkers, Jade Slippers, Riftstriders
            Moonsteps, Dawn Greaves
            """,
        ["SW_SWORD"] = """
            Levy Sword, Arming Sword, Guard's Sword, Drake Tooth
            Long Knife, Nomad Sabre, Willow Blade, Squall Blade
            Bronze Falchion, Tunnel Cleaver, Icicle Blade, Coal Cleaver
            Bone Shiv, Crawler Fang, Temple Blade, Vorl Splinter
            Crescent Blade, Noonblade
            """,
        ["SW_SHIELD"] = """
            Plank Shield, Heater Shield, Lion Shield, Drake Scale
            Hide Buckler, Wicker Targe, Oakleaf Shield, Thunderhead
            Bronze Roundel, Vault Door, Ice Wall, Furnace Lid
            Turtle Shell, Carapace Shield, Temple Gong, Vorl Ward
            Full Moon, Sun Disc
            """,
        ["SW_HELM"] = """
            Kettle Hat, Nasal Helm, Plumed Helm, Drake Helm
            Leather Coif, Nomad Turban, Acorn Helm, Winged Helm
            Bronze Pot, Horned Helm, Walrus Helm, Furnace Visor
            Ram Skull, Eight-Eye Helm, Temple Mask, Vorl Visage
            Crescent Helm, Noon Helm
            """,
        ["SW_ARMOR"] = """
            Quilted Jack, Chain Hauberk, Guard's Plate, Drake Brigandine
            Boiled Leather, Nomad Coat, Bark Mail, Squall Coat
            Bronze Scales, Riveted Plate, Bearskin Plate, Furnace Plate
            Bone Harness, Chitin Mail, Temple Guard, Vorl Husk
            Night Watch Mail, Noon Plate
            """,
        ["BOW"] = """
            Ash Shortbow, Yew Longbow, Tourney Bow, Drakewing Bow
            Poacher's Bow, Nomad Recurve, Whisperwind, Stormcaller
            Bronze-Tip Bow, Steel-Arm Bow, Northwind, Phoenix Bow
            Antler Bow, Silkstring, Bamboo Viper, Riftstring
            New Moon Bow, Sunpiercer
            """,
        ["QUIVER"] = """
            Levy Quiver, Bodkin Quiver, Herald's Quiver, Drakefire Quiver
            Fowler's Quiver, Reed Quiver, Swanfeather Case, Hailstone Quiver
            Broadhead Quiver, Rivet Quiver, Icicle Quiver, Firebrand Quiver
            Fishbone Quiver, Venom Quiver, Dart Frog Quiver, Blight Quiver
            Starfall Quiver, Sunbeam Quiver
            """,
        ["A_ARMS"] = """
            Finger Tab, Studded Bracers, Tourney Bracers, Drakeskin Gloves
            Rabbit Mitts, Linen Wraps, Ivy Bracers, Lightning Grips
            Bronze Armguard, Winch Gloves, Sealskin Mitts, Smoulder Gloves
            Bone Thumb Ring, Weaver's Gloves, Jade Thumb Ring, Vorl Grasp
            Owl Bracers, Hawk Bracers
            """,
        ["A_BOOTS"] = """
            Marsh Waders, Scout Boots, Ranger Boots, Drakeskin Boots
            Moccasins, Sandrunners, Treetop Boots, Cloudsteppers
            Buckled Boots, Crag Boots, Snowshoes, Firewalkers
            Gravedigger Boots, Wallcrawlers, Jungle Sandals, Vorl Treads
            Night Stalkers, Horizon Boots
            """,
        ["LANCE"] = """
            Squire's Lance, War Lance, Banner Lance, Wyrmspike
            Boar Spear, Scorpion Tail, Thorn Lance, Lightning Rod
            Bronze Pike, Drill Lance, Narwhal Tusk, Magma Spire
            Spine Lance, Stinger, Jade Glaive, Rift Needle
            Moonbeam, Solar Spear
            """,
        ["HORSE"] = """
            Farm Cob, Grey Rouncey, Royal Destrier, Drake Charger
            Moor Pony, Dune Courser, Forest Palfrey, Storm Stallion
            Dray Horse, Pit Pony, Tundra Shire, Ember Mare
            Pale Nag, Widowmaker, Temple Steed, Vorl Nightmare
            Silver Mare, Golden Charger
            """,
        ["K_ARMOR"] = """
            Squire's Mail, Field Plate, Champion Plate, Dragon Plate
            Outrider Coat, Mirage Mail, Greenwood Plate, Tempest Plate
            Bronze Bulwark, Mountain Plate, Avalanche Plate, Volcano Plate
            Barrow Plate, Carapace Plate, Emerald Plate, Abyss Plate
            Eclipse Plate, Paladin Plate
            """,
        ["K_ARM"] = """
            Riding Gloves, Plate Mittens, Jousting Guards, Dragon Claws
            Outrider Gloves, Mirage Cuffs, Briar Gauntlets, Tempest Grips
            Bronze Vambraces, Granite Fists, Polar Paws, Basalt Fists
            Barrow Grips, Pincer Gauntlets, Emerald Guards, Abyss Grips
            Eclipse Guards, Paladin Fists
            """,
        ["CANNON"] = """
            Barrel Mortar, Field Mortar, King's Thunder, Dragon's Maw
            Fowling Piece, Camel Gun, Hollow Oak, Cloudburster
            Bell Mortar, Old Grumbler, Hailmaker, Little Volcano
            Skull Lobber, Web Spitter, Jade Toad, Rift Engine
            Moonshot, Daybreaker
            """,
        ["AMMO"] = """
            Cobblestones, Round Shot, Crown Shells, Dragon Eggs
            Birdshot, Sand Bombs, Pinecone Bombs, Ball Lightning
            Bronze Shot, Blasting Kegs, Snowballs, Lava Bombs
            Grinning Skulls, Egg Sacs, Firecrackers, Rift Shards
            Moonstones, Sun Cores
            """,
        ["AR_ARMS"] = """
            Work Gloves, Loader's Gloves, Gunner's Cuffs, Fireproof Mitts
            Tinder Gloves, Dust Wraps, Tinker's Gloves, Flint Fingers
            Founder's Mitts, Clockwork Hands, Fur Mittens, Stoker's Mitts
            Sexton's Gloves, Sticky Fingers, Alchemist Gloves, Vorl Tongs
            Stargazer Gloves, Lensmaker Gloves
            """,
        ["AR_BOOTS"] = """
            Wooden Clogs, Sapper Boots, Parade Boots, Scaled Stompers
            Spotter Boots, Caravan Boots, Stilt Boots, Weathervane Boots
            Bronze Toecaps, Anchor Boots, Ice Cleats, Slag Boots
            Crypt Boots, Tunnel Creepers, Pagoda Clogs, Vorl Anchors
            Stargazer Boots, Sundial Boots
            """,
    };

    /// <summary>
    /// Both separators are needed because the lines of a block end without a comma, so the line
    /// break alone parts the last name of one style from the first of the next. Trimming removes
    /// the space after each comma, and the carriage return if the source has Windows line endings.
    /// Empty entries are kept, so a comma at the end of a line would add a blank name and shift
    /// those after it. For BOW, index 10 gives "Northwind", which pairs with FROST, the eleventh
    /// set. A shape without an entry throws KeyNotFoundException. Each call splits again and
    /// returns a new array.
    /// </summary>
    public static string[] Of(ItemKind kind) => Names[kind.Shape].Split([',', '\n'], StringSplitOptions.TrimEntries);
}
