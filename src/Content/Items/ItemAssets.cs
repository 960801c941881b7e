/*
 * Ties the catalogue's item names to functions that build their shapes, in EquipmentModels for
 * what is worn and in ItemIcons for the picture. Register is the entry point: each line of items
 * goes through InEveryLook, which pairs one kind with each ItemLook, while one-off weapons go
 * through Named and the starting kits get icons alone. Shapes are handed over as functions, so
 * registering builds no geometry here, and a livery is made afresh when such a function runs.
 * Model names are registered per defender, but icon names share one space, hence prefixes such as
 * SW_ and K_.
 */
using static Zarvok2.DefenderId;

namespace Zarvok2.Content;

/// <summary>The model and the icon of every item in the catalogues, and the icons of the starting kits.</summary>
public static class ItemAssets
{
    /// <summary>
    /// The bodies that gloves and boots are fitted to. The same body goes to the worn model and to
    /// its icon, so both are cut to one measure.
    /// </summary>
    private static readonly Biped Heroine = DefenderModels.Heroine;
    private static readonly Biped Bowman = DefenderModels.Bowman;
    private static readonly Biped Gunner = DefenderModels.Gunner;

    /// <summary>
    /// Has to run before any of these names is looked up. The 21 kinds listed here, horses
    /// included, times 18 looks give 378 names, and the 24 named weapons come on top. A kind must
    /// match the catalogue's spelling up to the last underscore, since the look is appended to it.
    /// </summary>
    public static void Register()
    {
        Line(DEF_HERO, "SWORD", Swords.ForHero, ItemIcons.Sword);
        Line(DEF_HERO, "HELM", Headgear.ForHero, ItemIcons.Helmet);
        Line(DEF_HERO, "ARMOR", Armours.ForHero, ItemIcons.Armour);
        // The starter name gets only an icon from this call, drawn in the Castle livery; its model
        // is not registered here.
        GloveLine(DEF_HERO, "ARMS", Heroine, (0.8f, 1.5f), starter: "ARMS_PADDED");
        BootLine(DEF_HERO, "BOOTS", Heroine, 1.1f, starter: "BOOTS_PADDED");

        Line(DEF_SWORDSMAN, "SW_SWORD", Swords.ForSwordsman, ItemIcons.Sword);
        Line(DEF_SWORDSMAN, "SW_SHIELD", Shields.Of, ItemIcons.Shield);
        Line(DEF_SWORDSMAN, "SW_HELM", Headgear.ForSwordsman, ItemIcons.Helmet);
        Line(DEF_SWORDSMAN, "SW_ARMOR", Armours.ForSwordsman, ItemIcons.Armour);

        Line(DEF_ARCHER, "BOW", Bows.Of, ItemIcons.Bow);
        Line(DEF_ARCHER, "QUIVER", Bows.Quiver, ItemIcons.Quiver);
        GloveLine(DEF_ARCHER, "A_ARMS", Bowman, (0.95f, 1.25f), starter: "ARMS_CASTLE");
        BootLine(DEF_ARCHER, "A_BOOTS", Bowman, 0.95f, starter: "BOOTS_CASTLE");

        Line(DEF_KNIGHT, "LANCE", Lances.Of, ItemIcons.Lance);
        Line(DEF_KNIGHT, "K_ARMOR", Armours.ForKnight, ItemIcons.Armour);
        GloveLine(DEF_KNIGHT, "K_ARM", Biped.Soldier, (0.85f, 1.85f), starter: "K_ARM_CASTLE");
        HorseLine();

        Line(DEF_ARTI, "CANNON", Cannons.Of, ItemIcons.Cannon);
        Line(DEF_ARTI, "AMMO", Shot.Of, ItemIcons.Shot);
        GloveLine(DEF_ARTI, "AR_ARMS", Gunner, (0.55f, 1.55f), starter: "AR_ARMS_CASTLE");
        BootLine(DEF_ARTI, "AR_BOOTS", Gunner, 1.3f, starter: "AR_BOOTS_CASTLE");

        RegisterNamedWeapons();
        RegisterStarterIcons();
    }

    /// <summary>
    /// Each property is wrapped in a lambda so that its getter runs only when a shape is asked for.
    /// Hammers and axes use the sword layout too, since they also stand upright along Y.
    /// </summary>
    private static void RegisterNamedWeapons()
    {
        Named(DEF_HERO, "SWORD_SPECTRAL", () => NamedWeapons.HolySword, ItemIcons.Sword);
        Named(DEF_HERO, "SWORD_BEAST", () => NamedWeapons.Wolfsbane, ItemIcons.Sword);
        Named(DEF_HERO, "HAMMER_CRYSTAL", () => NamedWeapons.CrystalHammer, ItemIcons.Sword);
        Named(DEF_HERO, "SWORD_WARLOCK", () => NamedWeapons.Witchfinder, ItemIcons.Sword);
        Named(DEF_HERO, "SWORD_NATURA", () => NamedWeapons.Thornreaper, ItemIcons.Sword);
        Named(DEF_HERO, "SWORD_WARMONGER", () => NamedWeapons.TyrantsEnd, ItemIcons.Sword);
        Named(DEF_HERO, "SWORD_ARCANE", () => NamedWeapons.Vorlbane, ItemIcons.Sword);
        Named(DEF_SWORDSMAN, "SW_SWORD_SPECTRAL", () => NamedWeapons.TombWarden, ItemIcons.Sword);
        Named(DEF_SWORDSMAN, "SW_SWORD_RITES", () => NamedWeapons.LastRites, ItemIcons.Sword);
        Named(DEF_SWORDSMAN, "SW_SWORD_NATURA", () => NamedWeapons.HedgeTrimmer, ItemIcons.Sword);
        Named(DEF_SWORDSMAN, "SW_SWORD_GOLEM", () => NamedWeapons.Stonesplitter, ItemIcons.Sword);
        Named(DEF_SWORDSMAN, "SW_SWORD_WARMONGER", () => NamedWeapons.HordeBreaker, ItemIcons.Sword);
        Named(DEF_ARCHER, "BOW_BEAST", () => NamedWeapons.Wingclipper, ItemIcons.Bow);
        Named(DEF_ARCHER, "BOW_WARLOCK", () => NamedWeapons.Hexbreaker, ItemIcons.Bow);
        Named(DEF_ARCHER, "BOW_SPECTRAL", () => NamedWeapons.Ghostwhistle, ItemIcons.Bow);
        Named(DEF_ARCHER, "BOW_ARCANE", () => NamedWeapons.DragonsGrief, ItemIcons.Bow);
        Named(DEF_KNIGHT, "LANCE_GOLEM", () => NamedWeapons.QuarryPick, ItemIcons.Lance);
        Named(DEF_KNIGHT, "LANCE_WARMONGER", () => NamedWeapons.Bullfighter, ItemIcons.Lance);
        Named(DEF_KNIGHT, "LANCE_BEAST", () => NamedWeapons.GatorGaff, ItemIcons.Lance);
        Named(DEF_KNIGHT, "LANCE_ARCANE", () => NamedWeapons.Riftsealer, ItemIcons.Lance);
        Named(DEF_ARTI, "CANNON_NATURA", () => NamedWeapons.Weedkiller, ItemIcons.Cannon);
        Named(DEF_ARTI, "CANNON_GOLEM", () => NamedWeapons.Rockbreaker, ItemIcons.Cannon);
        Named(DEF_ARTI, "CANNON_SPECTRAL", () => NamedWeapons.FuneralBell, ItemIcons.Cannon);
        Named(DEF_ARTI, "CANNON_WARMONGER", () => NamedWeapons.Peacemaker, ItemIcons.Cannon);
    }

    /// <summary>
    /// Icons for starting items that the lines above don't cover. Those that call ShapeOf draw a
    /// model registered elsewhere, and do so inside the lambda, so that model need only exist by
    /// the time the icon is drawn. No radiance is passed, so these icons have no rays.
    /// </summary>
    private static void RegisterStarterIcons()
    {
        ItemIcons.Register("HELM_TIARA", () => ItemIcons.Helmet(EquipmentModels.ShapeOf(DEF_HERO, "HELM_TIARA")));
        ItemIcons.Register(
            "SWORD_IRON_SWORD",
            () => ItemIcons.Sword(EquipmentModels.ShapeOf(DEF_HERO, "SWORD_IRON_SWORD"))
        );
        // The icon's name and the model's name differ here, as they do for several starter items
        // below, so renaming one does not rename the other.
        ItemIcons.Register(
            "HELM_CASTLE",
            () => ItemIcons.Helmet(EquipmentModels.ShapeOf(DEF_SWORDSMAN, "HELM_DEFAULT"))
        );
        ItemIcons.Register(
            "SWORD_CASTLE",
            () => ItemIcons.Sword(EquipmentModels.ShapeOf(DEF_SWORDSMAN, "SWORD_BASIC"))
        );
        ItemIcons.Register(
            "SHIELD_CASTLE",
            () => ItemIcons.Shield(EquipmentModels.ShapeOf(DEF_SWORDSMAN, "SHIELD_BASIC"))
        );
        ItemIcons.Register(
            "default_headwear",
            () => ItemIcons.Helmet(EquipmentModels.ShapeOf(DEF_ARCHER, "default_headwear"))
        );
        // Laced is a soft weave, so the livery's Shell is its Cloth, and the changed Cloth is what
        // turns the armour to leather.
        ItemIcons.Register(
            "default_armor",
            () =>
                ItemIcons.Armour(Armours.ForHero(Liveries.Castle with { Weave = Weave.Laced, Cloth = Palette.Leather }))
        );
        ItemIcons.Register("BOW_CASTLE", () => ItemIcons.Bow(EquipmentModels.ShapeOf(DEF_ARCHER, "BOW_BASIC")));
        ItemIcons.Register("QUIVER_IRON", () => ItemIcons.Quiver(EquipmentModels.ShapeOf(DEF_ARCHER, "QUIVER_BASIC")));
        // A second icon name for the hero's iron sword, drawn from the same model as
        // SWORD_IRON_SWORD.
        ItemIcons.Register(
            "WEPN_iron_sword",
            () => ItemIcons.Sword(EquipmentModels.ShapeOf(DEF_HERO, "SWORD_IRON_SWORD"))
        );
        ItemIcons.Register(
            "K_ARMOR_CASTLE",
            () => ItemIcons.Armour(EquipmentModels.ShapeOf(DEF_KNIGHT, "K_ARMOR_CASTLE"))
        );
        ItemIcons.Register("LANCE_CASTLE", () => ItemIcons.Lance(EquipmentModels.ShapeOf(DEF_KNIGHT, "LANCE_BASIC")));
        ItemIcons.Register("CANNON_CASTLE", () => ItemIcons.Cannon(EquipmentModels.ShapeOf(DEF_ARTI, "CANNON_BASIC")));
        ItemIcons.Register("AMMO_IRON", () => ItemIcons.Shot(EquipmentModels.ShapeOf(DEF_ARTI, "AMMO_BASIC")));
        // A horse is a Model and not a Shape, so it skips ShapeOf, and ItemIcons.Horse freezes it
        // in a pose first.
        ItemIcons.Register("HORSE_CASTLE", () => ItemIcons.Horse(StarterEquipment.Horse));
        ItemIcons.Register("ARMOR_PADDED", () => ItemIcons.Armour(Armours.ForHero(Liveries.Castle)));
        ItemIcons.Register("SW_ARMOR_CASTLE", () => ItemIcons.Armour(Armours.ForSwordsman(Liveries.Castle)));
        ItemIcons.Register(
            "default_gloves",
            () => ItemIcons.Glove(Gloves.Of(Liveries.Castle, Biped.Soldier, (0.7f, 1.5f), open: true))
        );
        ItemIcons.Register("default_boots", () => ItemIcons.Boots(Boots.Portrayed(Liveries.Castle, Biped.Soldier, 1)));
    }

    /// <summary>
    /// Registers one weapon under a single name, without a look at its end. Its rays are
    /// candlelight whatever its livery, whereas items that come in looks take theirs from
    /// Livery.Radiance.
    /// </summary>
    private static void Named(DefenderId defender, string name, Func<Shape> shape, Func<Shape, Shape> layOut)
    {
        EquipmentModels.Register(defender, name, shape);
        ItemIcons.Register(name, () => layOut(shape()), () => Palette.Candlelight);
    }

    /// <summary>
    /// The common path of all lines. The caller supplies how to register a model and how to draw an
    /// icon, and this supplies the names and the liveries. With kind "SWORD" and look DRAGON, both
    /// are registered as "SWORD_DRAGON".
    /// </summary>
    private static void InEveryLook(string kind, Action<string, Func<Livery>> registerModel, Func<Livery, Shape> icon)
    {
        // Each pass has its own look variable, so the lambdas below keep the look they were made
        // with. A new member of ItemLook is picked up here without further changes, but needs its
        // own case in Liveries.Of.
        foreach (var look in Enum.GetValues<ItemLook>())
        {
            registerModel($"{kind}_{look}", () => Liveries.Of(look));
            // Radiance is null below grade 3, so only DRAGON, STORM, EMBER, VORL and SUN get rays.
            ItemIcons.Register($"{kind}_{look}", () => icon(Liveries.Of(look)), () => Liveries.Of(look).Radiance);
        }
    }

    /// <summary>
    /// For kinds whose icon shows the very shape that is worn, merely laid out differently.
    /// </summary>
    private static void Line(DefenderId defender, string kind, Func<Livery, Shape> make, Func<Shape, Shape> layOut) =>
        InEveryLook(kind, Models(defender, make), livery => layOut(make(livery)));

    /// <summary>
    /// Boots need their own path because the icon uses Boots.Portrayed while the model uses
    /// Boots.Of, both with the same body and shaft.
    /// </summary>
    private static void BootLine(DefenderId defender, string kind, Biped body, float shaft, string starter)
    {
        Shape Tall(Livery livery) => ItemIcons.Boots(Boots.Portrayed(livery, body, shaft));
        InEveryLook(kind, Models(defender, livery => Boots.Of(livery, body, shaft)), Tall);
        ItemIcons.Register(starter, () => Tall(Liveries.Castle));
    }

    /// <summary>
    /// The icon's glove is made with open set to true and the worn one without it, so the two are
    /// separate shapes of the same cut.
    /// </summary>
    private static void GloveLine(DefenderId defender, string kind, Biped body, (float, float) cut, string starter)
    {
        Shape Spread(Livery livery) => ItemIcons.Glove(Gloves.Of(livery, body, cut, open: true));
        InEveryLook(kind, Models(defender, livery => Gloves.Of(livery, body, cut)), Spread);
        ItemIcons.Register(starter, () => Spread(Liveries.Castle));
    }

    /// <summary>
    /// Horses are registered by name alone, with no defender, and as whole models, which is why
    /// Models cannot serve them.
    /// </summary>
    private static void HorseLine() =>
        InEveryLook(
            "HORSE",
            (name, livery) => EquipmentModels.RegisterHorse(name, () => Chargers.Of(livery())),
            livery => ItemIcons.Horse(Chargers.Of(livery))
        );

    /// <summary>
    /// Adapts a shape maker to what InEveryLook expects. The livery is fetched inside the inner
    /// lambda, so it is not built until the model is.
    /// </summary>
    private static Action<string, Func<Livery>> Models(DefenderId defender, Func<Livery, Shape> make) =>
        (name, livery) => EquipmentModels.Register(defender, name, () => make(livery()));
}
